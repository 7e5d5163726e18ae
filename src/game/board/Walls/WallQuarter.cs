namespace Purlwick.Game.Board;

/// <summary>A quarter of a wall: its centre on the board, and which way it faces (each part is 1 or -1).</summary>
public readonly record struct WallQuarter(Vector2 Center, Vector2 Facing, QuarterShape Shape)
{
    public bool IsTop => Facing.Y > 0;

    /// <summary>Whether the brick front shows under it.</summary>
    public bool HasFront => !IsTop && Shape is QuarterShape.Round or QuarterShape.Horizontal;

    /// <summary>What is seen of it from above: all but the front.</summary>
    public Rect Face => Rect.Between(Center - new Vector2(0.25f, HasFront ? 0 : 0.25f), Center + new Vector2(0.25f));
}
