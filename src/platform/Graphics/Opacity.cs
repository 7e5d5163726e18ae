using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Where a raster hides whatever lies under it. A panel, a backdrop or a card is opaque but for its rounded corners
/// and soft edges, and the renderer need not draw what such a middle covers.
/// </summary>
internal static class Opacity
{
    private const uint Opaque = 0xFF000000;

    /// <summary>Too few pixels to be worth a test each frame.</summary>
    private const int LeastSide = 32;

    /// <returns>
    /// A rectangle of wholly opaque pixels about the middle, as wide as the middle row allows and as tall as that width
    /// stays opaque; empty when the middle shows through.
    /// </returns>
    public static SKRectI InteriorOf(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
            return SKRectI.Create(image.Width, image.Height);
        if (image.Width < LeastSide || image.Height < LeastSide
            || image.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            return SKRectI.Empty;
        }

        using var pixels = image.PeekPixels();
        return pixels is null ? SKRectI.Empty : InteriorOf(pixels.GetPixelSpan<uint>(), image.Width, image.Height);
    }

    internal static SKRectI InteriorOf(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int middle = height / 2;
        var row = Row(pixels, width, middle);
        int centre = width / 2;
        if (!IsOpaque(row[centre]))
            return SKRectI.Empty;

        int left = row[..centre].LastIndexOfAnyExceptInRange(Opaque, uint.MaxValue) + 1;
        int right = row[centre..].IndexOfAnyExceptInRange(Opaque, uint.MaxValue) is var end and >= 0
            ? centre + end
            : width;
        if (right - left < LeastSide)
            return SKRectI.Empty;

        int top = middle;
        while (top > 0 && IsOpaque(Row(pixels, width, top - 1)[left..right]))
            top--;
        int bottom = middle + 1;
        while (bottom < height && IsOpaque(Row(pixels, width, bottom)[left..right]))
            bottom++;
        return new SKRectI(left, top, right, bottom);
    }

    private static ReadOnlySpan<uint> Row(ReadOnlySpan<uint> pixels, int width, int y) => pixels.Slice(y * width, width);

    // Alpha is the highest byte in both orders, and premultiplied colour is at most alpha.
    private static bool IsOpaque(uint pixel) => pixel >= Opaque;

    private static bool IsOpaque(ReadOnlySpan<uint> run) => !run.ContainsAnyExceptInRange(Opaque, uint.MaxValue);
}
