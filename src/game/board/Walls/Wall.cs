namespace Purlwick.Game.Board;

/// <summary>One wall cell, cut into quarters so that touching walls merge into one rounded shape.</summary>
public sealed class Wall(int startX, int startY)
{
    /// <summary>Edge walls give up this much on their seaward side, which leaves more of the screen to the cats.</summary>
    public const float SeawardTrim = 0.22f;

    private static readonly (int X, int Y)[] Facings = [(-1, 1), (1, 1), (-1, -1), (1, -1)];

    public int startX { get; } = startX;
    public int startY { get; } = startY;

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public IReadOnlyList<WallQuarter> Quarters { get; private set; } = [];

    public void RenewWall(Func<int, int, Terrain> terrainAt) =>
        Quarters = [.. Facings.SelectMany(facing => Shape(facing.X, facing.Y, terrainAt))];

    private WallQuarter[] Shape(int dx, int dy, Func<int, int, Terrain> terrainAt)
    {
        var side = terrainAt(startX + dx, startY);
        var end = terrainAt(startX, startY + dy);
        var diagonal = terrainAt(startX + dx, startY + dy);
        bool trimsX = side == Terrain.Sea;
        bool trimsY = end == Terrain.Sea;

        return (side == Terrain.Wall, end == Terrain.Wall, diagonal) switch
        {
            (false, false, _) => [Quarter(QuarterShape.Round, trimsX, trimsY)],
            (true, false, _) => [Quarter(QuarterShape.Horizontal, false, trimsY)],
            (false, true, _) => [Quarter(QuarterShape.Vertical, trimsX, false)],
            (_, _, Terrain.Floor) => [Quarter(QuarterShape.Corner, false, false)],

            // Two trimmed edges meet inside this quarter, so it carries both.
            (_, _, Terrain.Sea) =>
                [Quarter(QuarterShape.Horizontal, false, true), Quarter(QuarterShape.Vertical, true, false)],
            _ => [Quarter(QuarterShape.Square, false, false)],
        };

        WallQuarter Quarter(QuarterShape shape, bool trimX, bool trimY)
        {
            var facing = new Vector2(dx, dy);
            var reach = new Vector2(0.25f) - new Vector2(trimX ? SeawardTrim : 0, trimY ? SeawardTrim : 0);
            return new WallQuarter(new Vector2(startX, startY) + facing * reach, facing, shape);
        }
    }
}
