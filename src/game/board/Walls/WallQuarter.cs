namespace Purlwick.Game.Board;

/// <summary>A quarter of a wall: its centre on the board, and which way it faces (each part is 1 or -1).</summary>
public readonly record struct WallQuarter(Vector2 Center, Vector2 Facing, QuarterShape Shape)
{
    public bool IsTop => Facing.Y > 0;
    public bool IsOpenAtSide => Shape is QuarterShape.Round or QuarterShape.Vertical;
    public bool IsOpenAtEnd => Shape is QuarterShape.Round or QuarterShape.Horizontal;

    /// <summary>Whether the brick front shows under it.</summary>
    public bool HasFront => !IsTop && IsOpenAtEnd;
}
