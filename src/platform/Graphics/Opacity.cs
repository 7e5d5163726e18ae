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

    /// <summary>Larger rasters are seldom turned, and are not worth a look at every pixel.</summary>
    private const int MostPixelsToReach = 512 * 512;

    /// <returns>
    /// How far from the middle of the image its farthest pixel that shows reaches, with a pixel to spare for
    /// smoothing; infinite for an image too large or of a kind not looked at. A turned picture touches no pixel beyond
    /// that circle, however it turns.
    /// </returns>
    public static float ReachOf(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque || (long)image.Width * image.Height > MostPixelsToReach
            || image.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            return float.PositiveInfinity;
        }

        using var pixels = image.PeekPixels();
        return pixels is null ? float.PositiveInfinity : ReachOf(pixels.GetPixelSpan<uint>(), image.Width, image.Height);
    }

    internal static float ReachOf(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var middle = new Vector2(width, height) / 2;
        float farthest = 0;
        for (int y = 0; y < height; y++)
        {
            var row = Row(pixels, width, y);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            // Premultiplied, a pixel that shows nothing is all zero. Its far corner is what counts.
            int last = row.LastIndexOfAnyExcept(0u);
            float down = Math.Max(Math.Abs(y - middle.Y), Math.Abs(y + 1 - middle.Y));
            float across = Math.Max(Math.Abs(first - middle.X), Math.Abs(last + 1 - middle.X));
            farthest = Math.Max(farthest, MathF.Sqrt(across * across + down * down));
        }

        return farthest + 1;
    }

    private static ReadOnlySpan<uint> Row(ReadOnlySpan<uint> pixels, int width, int y) => pixels.Slice(y * width, width);

    // Alpha is the highest byte in both orders, and premultiplied colour is at most alpha.
    private static bool IsOpaque(uint pixel) => pixel >= Opaque;

    private static bool IsOpaque(ReadOnlySpan<uint> run) => !run.ContainsAnyExceptInRange(Opaque, uint.MaxValue);
}
