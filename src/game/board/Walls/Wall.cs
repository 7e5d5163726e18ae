namespace Purlwick.Game.Board;

/// <summary>One wall cell, cut into quarters so that touching walls merge into one rounded shape.</summary>
public sealed class Wall(int startX, int startY)
{
    /// <summary>Edge walls give up this much on their seaward side, to leave more room for the cats.</summary>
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
        float trimX = side == Terrain.Sea ? SeawardTrim : 0;
        float trimY = end == Terrain.Sea ? SeawardTrim : 0;

        return (side == Terrain.Wall, end == Terrain.Wall, diagonal) switch
        {
            (false, false, _) => [Quarter(QuarterShape.Round, trimX, trimY)],
            (true, false, _) => [Quarter(QuarterShape.Horizontal, 0, trimY)],
            (false, true, _) => [Quarter(QuarterShape.Vertical, trimX, 0)],
            (_, _, Terrain.Floor) => [Quarter(QuarterShape.Corner, 0, 0)],

            // Two trimmed edges meet inside this quarter, so it carries both, the level one pushed out to the joint.
            (_, _, Terrain.Sea) =>
            [
                Quarter(QuarterShape.Horizontal, -0.25f, SeawardTrim),
                Quarter(QuarterShape.Vertical, SeawardTrim, 0),
            ],
            _ => [Quarter(QuarterShape.Square, 0, 0)],
        };

        WallQuarter Quarter(QuarterShape shape, float insetX, float insetY)
        {
            var facing = new Vector2(dx, dy);
            var reach = new Vector2(0.25f - insetX, 0.25f - insetY);
            return new WallQuarter(new Vector2(startX, startY) + facing * reach, facing, shape);
        }
    }
}
