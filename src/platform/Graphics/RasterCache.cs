using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>The pictures that have been rasterised, within a budget of memory.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 48 << 20;
    private const int LongestSide = 4096;
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<(IPicture Picture, int Width, int Height), Raster> rasters = [];
    private long frame;
    private long bytes;

    /// <param name="pixelSize">The size wanted; the picture's bounds are stretched to the nearest whole pixels.</param>
    public SKImage Get(IPicture picture, Vector2 pixelSize)
    {
        var key = (picture, Whole(pixelSize.X), Whole(pixelSize.Y));
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new Raster(Rasterise(picture, key.Item2, key.Item3));
            bytes += raster.Bytes;
        }

        raster.LastUsed = frame;
        return raster.Image;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            DropShortLived();
        if (bytes > Budget)
            DropOldest();
    }

    public void Dispose()
    {
        foreach (var key in rasters.Keys)
            Drop(key);
    }

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static SKImage Rasterise(IPicture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var area = picture.Bounds.ToSkia();
        surface.Canvas.Scale(width / area.Width, height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        picture.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private void DropShortLived()
    {
        foreach (var (key, raster) in rasters)
        {
            if (key.Picture.IsShortLived && frame - raster.LastUsed > FramesBetweenSweeps)
                Drop(key);
        }
    }

    private void DropOldest()
    {
        foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            bool isOnScreen = raster.LastUsed >= frame - 1;
            if (isOnScreen || bytes < Budget * 3 / 4)
                break;
            Drop(key);
        }
    }

    private void Drop((IPicture, int, int) key)
    {
        rasters.Remove(key, out var raster);
        bytes -= raster!.Bytes;
        raster.Image.Dispose();
    }

    private sealed class Raster(SKImage image)
    {
        public SKImage Image => image;

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastUsed { get; set; }
    }
}
