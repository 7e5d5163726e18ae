using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// One call to the canvas, with all that decides its pixels: two equal commands draw the same. Places are in the
/// target's pixels, y down, unless <see cref="Matrix"/> takes them there.
/// </summary>
/// <param name="Source">The part of the image drawn; for a sliced image, the middle that stretches.</param>
/// <param name="Color">The paint's colour: white with the opacity, for an image.</param>
/// <param name="Tint">The opaque colour that an image is multiplied by; white for none.</param>
/// <param name="Clip">What the drawing is cut to, in the target's pixels.</param>
/// <param name="Wedge">For a wedge of the picture, the circle that its arc lies on.</param>
/// <param name="Pivot">For a wedge, the point that it turns about.</param>
/// <param name="Share">For a wedge, how much of the full turn it takes; 0 for the whole picture.</param>
internal readonly record struct DrawCommand(
    DrawKind Kind,
    SKImage? Image,
    SKRectI Source,
    SKRect Target,
    SKMatrix Matrix,
    bool IsSmooth,
    uint Color,
    uint Tint,
    SKRect Clip,
    SKRect Wedge = default,
    SKPoint Pivot = default,
    float Share = 0)
{
    /// <summary>The pixels that it may touch, with a pixel to spare for smoothed edges.</summary>
    public SKRectI Bounds
    {
        get
        {
            var area = Matrix.IsIdentity ? Target : Matrix.MapRect(Target);
            if (!area.IntersectsWith(Clip))
                return SKRectI.Empty;

            area.Intersect(Clip);
            return new SKRectI(
                (int)MathF.Floor(area.Left) - 1,
                (int)MathF.Floor(area.Top) - 1,
                (int)MathF.Ceiling(area.Right) + 1,
                (int)MathF.Ceiling(area.Bottom) + 1);
        }
    }
}
