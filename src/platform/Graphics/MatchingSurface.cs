using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>A surface as large as a canvas and of its kind, for keeping pixels that are copied back onto it.</summary>
internal sealed class MatchingSurface : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSizeI size;
    private GRRecordingContext? context;
    private SKSurface? surface;

    public SKCanvas Canvas => surface!.Canvas;

    public SKSizeI Size => size;

    /// <returns>Whether the surface was made anew, and so holds nothing that was kept.</returns>
    public bool Fit(SKCanvas canvas)
    {
        var bounds = canvas.DeviceClipBounds;
        var wanted = new SKSizeI(bounds.Right, bounds.Bottom);
        if (surface is not null && wanted == size && canvas.Context == context)
            return false;

        surface?.Dispose();
        size = wanted;
        context = canvas.Context;
        surface = Like(canvas, size.Width, size.Height);
        return true;
    }

    /// <summary>A surface of the canvas's kind, whose pixels blend as the canvas's own do.</summary>
    /// <returns>Null when none can be had.</returns>
    public static SKSurface? Like(SKCanvas canvas, int width, int height)
    {
        // Blending rounds alike only in the canvas's own format: the platform's on the CPU, RGBA on GL.
        var format = new SKImageInfo(width, height);
        return canvas.Context is { } context
            ? SKSurface.Create(context, budgeted: true, format.WithColorType(SKColorType.Rgba8888))
            : SKSurface.Create(format);
    }

    /// <summary>Puts kept pixels back onto the canvas, with nothing blended.</summary>
    public void CopyTo(SKCanvas canvas, IReadOnlyList<SKRectI> areas)
    {
        using var image = surface!.Snapshot();
        foreach (var area in areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.DrawImage(image, area, area, Exact, copy);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        copy.Dispose();
    }
}
