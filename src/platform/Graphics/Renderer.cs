using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Draws a game's scene: on the window's GL canvas or into a PNG, through the same code.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>What a GL context should keep of the rasters, which under software GL are a second copy in memory.</summary>
    public const long TextureBudget = 40 << 20;

    /// <summary>How long a frame waits for new pictures. One that takes longer appears a few frames late.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);

    private readonly RasterCache cache = new();
    private Painter? painter;

    public int PicturesDrawn => painter?.PicturesDrawn ?? 0;

    /// <summary>Whether the last frame had all of its pictures.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Clears the canvas and draws the camera's view with its top left corner at a pixel of it.</summary>
    public void Draw(Engine engine, SKCanvas canvas, Vector2 corner = default)
    {
        DrawOnce(engine, canvas, corner);
        if (cache.AwaitMissed(Patience))
            DrawOnce(engine, canvas, corner);
        cache.EndFrame();
    }

    /// <summary>Draws the current frame with no display.</summary>
    public Snapshot Capture(Engine engine)
    {
        var size = engine.Camera.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        do
            DrawOnce(engine, surface.Canvas, Vector2.Zero);
        while (cache.AwaitMissed(Timeout.InfiniteTimeSpan));

        cache.EndFrame();
        return new Snapshot(surface.Snapshot());
    }

    public void Dispose()
    {
        painter?.Dispose();
        cache.Dispose();
    }

    private void DrawOnce(Engine engine, SKCanvas canvas, Vector2 corner)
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

        int misses = cache.Misses;
        int depth = canvas.SaveCount;
        canvas.Clear(SKColors.Black);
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
        IsComplete = cache.Misses == misses;
    }
}
