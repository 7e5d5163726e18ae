/*
 * Holds a margin for each edge, and takes it off a rectangle whose y points up.
 */
namespace Purlwick.Platform.Graphics;

/// <summary>Distances in from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets All(float distance) => new(distance, distance, distance, distance);

    public static Insets Sides(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// Bottom raises the lower corner and Top lowers the upper one: with Bottom 2 and Top 3, y from
    /// 0 to 10 becomes 2 to 7.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        Rect.Between(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
