namespace Purlwick.Game.Board;

public sealed partial class FieldSheet
{
    private const int WallsInAPanel = 11;

    public int wallColorCode { get; private set; }

    public WallSprites Theme =>
        WallSprites.For(GameModeManager.instance.gameMode, GameModeManager.instance.gameDifficulty, wallColorCode);

    /// <summary>The walls of the grid, and the two rows that run from the exit to the screen's edges.</summary>
    public IReadOnlyList<Wall> wallList { get; private set; } = [];

    /// <summary>Gives every wall the shape that joins it to its neighbours.</summary>
    public void AllWallCheck()
    {
        var panels = Enumerable.Range(1, WallsInAPanel)
            .SelectMany(step => (Wall[])[new(-step, 0), new(fieldScaleX + 1 + step, 0)]);
        wallList = [.. wallRoot.OfType<Wall>(), .. panels];
        foreach (var wall in wallList)
            wall.RenewWall(TerrainAt);
        backdrop.Invalidate();
    }

    private Terrain TerrainAt(int x, int y)
    {
        if (y < 0)
            return Terrain.Floor;
        if (x < 0 || x > fieldScaleX + 1 || y > fieldScaleY)
            return y == 0 ? Terrain.Wall : Terrain.Sea;
        return wallRoot[x, y] is null ? Terrain.Floor : Terrain.Wall;
    }
}
