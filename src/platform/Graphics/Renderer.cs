using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Draws a game's scene: on the window's GL canvas or into a PNG, through the same code.</summary>
public sealed class Renderer : IDisposable
{
    private readonly RasterCache cache;
    private Painter? painter;

    public Renderer() : this(prepares: false)
    {
    }

    private Renderer(bool prepares) => cache = new RasterCache(prepares);

    public int PicturesDrawn => painter?.PicturesDrawn ?? 0;

    /// <summary>The bytes of pictures worth keeping, here and again as textures: about a dozen screens full.</summary>
    public static long BudgetFor(Vector2 screenSize) =>
        Math.Max(24 << 20, (long)(screenSize.X * screenSize.Y) * 4 * 12);

    /// <summary>A renderer whose pictures, once it is disposed of, go to the next renderer that wants them.</summary>
    public static Renderer ForPreparing() => new(prepares: true);

    /// <summary>Draws in each way that a frame does, so that GL can compile its shaders before the first one.</summary>
    public static void WarmUp(SKCanvas canvas)
    {
        using var cache = new RasterCache();
        using var painter = new Painter(canvas, cache);
        var area = new Rect(0, 0, 8, 8);
        using var image = Rasteriser.Rasterise(new BoxPicture(new BoxStyle(Color.Black), area.Size), 8, 8);
        foreach (float turn in (float[])[0, 0.1f])
        {
            foreach (bool isAtRest in (bool[])[true, false])
            {
                var toPixels = Matrix3x2.CreateRotation(turn) * new Matrix3x2(1, 0, 0, -1, 10, 20);
                painter.Begin(area.Inflate(100), new PaintState(toPixels, Alpha: 1, Resolution: 1, isAtRest));
                painter.DrawImage(image, area);
                painter.DrawImage(image, area, Color.Black.WithAlpha(0.5f));
                painter.FillRect(area, Color.Black.WithAlpha(0.5f));
            }
        }
    }

    /// <summary>Clears the canvas and draws the camera's view with its top left corner at a pixel of it.</summary>
    public void Draw(Engine engine, SKCanvas canvas, Vector2 corner = default)
    {
        do
            DrawOnce(engine, canvas, corner);
        while (cache.AwaitMissed());

        cache.EndFrame(BudgetFor(engine.Camera.ScreenSize));
    }

    /// <summary>Draws the current frame with no display.</summary>
    public Snapshot Capture(Engine engine)
    {
        var size = engine.Camera.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(engine, surface.Canvas);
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
    }
}
