namespace Purlwick.Game.Board;

/// <summary>One floor tile: its cell, whether anything stands on it, and the way from it to the exit row.</summary>
public sealed partial class AtreeNode(AtreeNode?[,] tileRoot, int thisX, int thisY)
{
    /// <summary>Up, down, left, right. The order breaks every tie between routes.</summary>
    private static readonly (int X, int Y)[] Steps = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    public int thisX { get; } = thisX;
    public int thisY { get; } = thisY;

    public bool isEmpty { get; set; } = true;

    /// <summary>The middle of the tile on the board.</summary>
    public Vector2 Position => new(thisX, thisY);

    public bool IsExit => thisY == 0;

    public IEnumerable<AtreeNode> EmptyNeighbours => Steps
        .Select(step => tileRoot.At(thisX + step.X, thisY + step.Y))
        .OfType<AtreeNode>()
        .Where(tile => tile.isEmpty);

    public static int GetDistance(AtreeNode pointA, AtreeNode pointB) =>
        Math.Abs(pointA.thisX - pointB.thisX) + Math.Abs(pointA.thisY - pointB.thisY);

    /// <summary>Whether the piece on this tile has a free way to the exit row.</summary>
    public bool ReachesExit() => SpreadCheck() is not null;

    /// <summary>Floods the empty tiles from here, depth first, and gives the last exit met.</summary>
    public AtreeNode? SpreadCheck() => SpreadCheck([]);

    public override string ToString() => $"({thisX}, {thisY})";

    private AtreeNode? SpreadCheck(HashSet<AtreeNode> checkedTiles)
    {
        if (!checkedTiles.Add(this))
            return null;
        if (IsExit)
            return this;

        AtreeNode? exit = null;
        foreach (var neighbour in EmptyNeighbours)
            exit = neighbour.SpreadCheck(checkedTiles) ?? exit;
        return exit;
    }
}
