using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>A surface as large as a canvas and of its kind, for keeping pixels that are copied back onto it.</summary>
internal sealed class MatchingSurface : IDisposable
{
    private SKSizeI size;
    private GRRecordingContext? context;

    public SKSurface? Surface { get; private set; }

    public SKSizeI Size => size;

    /// <returns>Whether the surface was made anew, and so holds nothing that was kept.</returns>
    public bool Fit(SKCanvas canvas)
    {
        var bounds = canvas.DeviceClipBounds;
        var wanted = new SKSizeI(bounds.Right, bounds.Bottom);
        if (Surface is not null && wanted == size && canvas.Context == context)
            return false;

        Surface?.Dispose();
        size = wanted;
        context = canvas.Context;
        // Blending rounds alike only in the canvas's own format: the platform's on the CPU, RGBA on GL.
        var format = new SKImageInfo(size.Width, size.Height);
        Surface = context is null
            ? SKSurface.Create(format)
            : SKSurface.Create(context, budgeted: true, format.WithColorType(SKColorType.Rgba8888));
        return true;
    }

    public void Dispose() => Surface?.Dispose();
}
