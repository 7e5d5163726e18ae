using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Where two areas of pixels overlap.</summary>
internal static class Overlap
{
    /// <summary>
    /// The pixels that two areas share, or none. Skia's own intersection of two areas that only touch is a line, and a
    /// part found so would be drawn for nothing, and would stretch whatever area it is joined to along that line.
    /// </summary>
    public static SKRectI Of(SKRectI a, SKRectI b)
    {
        var shared = SKRectI.Intersect(a, b);
        return shared.Width > 0 && shared.Height > 0 ? shared : SKRectI.Empty;
    }
}
