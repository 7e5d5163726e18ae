using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Draws a game's scene: on the window's GL canvas or into a PNG, through the same code.</summary>
public sealed class Renderer : IDisposable
{
    private readonly RasterCache cache = new();
    private Painter? painter;

    public int PicturesDrawn => painter?.PicturesDrawn ?? 0;

    /// <summary>Draws the camera's view with its top left corner at a pixel of the canvas. It clears nothing.</summary>
    public void Draw(Engine engine, SKCanvas canvas, Vector2 corner = default)
    {
        if (painter?.Canvas != canvas)
        {
            painter?.Dispose();
            painter = new Painter(canvas, cache);
        }

        engine.MakeCurrent();
        var camera = engine.Camera;
        var worldToPixels = Matrix3x2.CreateScale(camera.PixelsPerUnit, -camera.PixelsPerUnit);
        worldToPixels.Translation = corner + camera.ScreenSize / 2;
        painter.Begin(
            Rect.Between(corner, corner + camera.ScreenSize),
            new PaintState(worldToPixels, Alpha: 1, camera.PixelsPerUnit, IsAtRest: true));

        int depth = canvas.SaveCount;
        try
        {
            painter.PushClip(camera.View);
            engine.Root.Render(painter);
        }
        catch (Exception exception)
        {
            engine.Report(exception);
        }

        canvas.RestoreToCount(depth);
        cache.EndFrame();
    }

    /// <summary>Draws the current frame with no display.</summary>
    public Snapshot Capture(Engine engine)
    {
        var size = engine.Camera.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Black);
        Draw(engine, surface.Canvas);
        return new Snapshot(surface.Snapshot());
    }

    public void Dispose()
    {
        painter?.Dispose();
        cache.Dispose();
    }
}
