/*
 * Works out edges, centre and derived rectangles from one corner and a size; Between takes its
 * corners unchecked, so a swapped pair gives a negative size.
 */
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>An upright rectangle. As everywhere in the scene, y points up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Points on an edge count as inside here, while Overlaps leaves out rectangles that only
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Inflate(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Offset(Vector2 by) => this with { Left = Left + by.X, Bottom = Bottom + by.Y };

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to at least min rules out a negative size: spans 0 to 4 and 6 to
        // 9 give 6 to 6, width 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values add up the reach of both sides whichever way they turn: 4 by 2 after a
        // quarter turn has half sizes 1 and 2.
        var half = new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height) / 2;
        var center = Vector2.Transform(Center, matrix);
        return Between(center - half, center + half);
    }

    /// <summary>The same rectangle in Skia's space, where y points down.</summary>
    internal SKRect ToSkia() => new(Left, -Top, Right, -Bottom);
}
