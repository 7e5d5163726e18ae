/*
 * Gives board places and the steps between them one type, so that adding a step to a place yields
 * its neighbour.
 */
namespace Purlwick.Tools.Levels;

/// <summary>A place on a <see cref="Sketch"/>, or a step between two.</summary>
internal readonly record struct Spot(int X, int Y)
{
    public static readonly Spot Up = new(0, 1);
    public static readonly Spot Down = new(0, -1);
    public static readonly Spot Left = new(-1, 0);
    public static readonly Spot Right = new(1, 0);

    /// <summary>
    /// Rows are eight cells apart whatever the board's width, so (2, 3) is cell 26. Check X against
    /// the board first.
    /// </summary>
    public int Cell => Y * Cells.Columns + X;

    public Spot[] Neighbours => [this + Up, this + Down, this + Left, this + Right];

    public int StepsTo(Spot other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Y - b.Y);
}
