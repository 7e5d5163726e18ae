namespace Purlwick.Game.Board;

/// <summary>Looks into the board's grids without minding their edges.</summary>
public static class GridExtensions
{
    public static T? At<T>(this T?[,] grid, int x, int y) where T : class =>
        x >= 0 && x < grid.GetLength(0) && y >= 0 && y < grid.GetLength(1) ? grid[x, y] : null;
}
