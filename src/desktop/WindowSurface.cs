using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Purlwick.Desktop;

/// <summary>
/// Skia on the window's GL context, and the place of the game's screen in the window. The screen is drawn into a
/// texture of its own, which keeps it from frame to frame, so that only what changed is drawn again.
/// </summary>
internal sealed class WindowSurface : IDisposable
{
    private const int StencilBits = 8;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly nint window;
    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private readonly Letterbox letterbox = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? frame;
    private Vector2 pixels;
    private Rect screen;
    private float pixelsPerPoint = 1;

    public WindowSurface(nint window)
    {
        this.window = window;
        gl = GRGlInterface.Create() ?? throw new NoSuitableGraphicsDeviceException("It cannot be loaded.");
        context = GRContext.CreateGl(gl) ?? throw new NoSuitableGraphicsDeviceException("Its version is too old.");
        FitWindow();
    }

    public Vector2 ScreenSize => screen.Size;

    /// <summary>Whether the window must be shown again though the game has not changed, as after it was covered.</summary>
    public bool IsStale { get; set; } = true;

    public void FitWindow()
    {
        Sdl.GetDrawableSize(window, out int width, out int height);
        Sdl.GetWindowSize(window, out int widthInPoints, out _);
        var size = Vector2.Max(new Vector2(width, height), Vector2.One);
        if (size == pixels)
            return;

        pixels = size;
        pixelsPerPoint = size.X / Math.Max(1, widthInPoints);
        screen = Letterbox.ScreenIn(size);
        context.SetResourceCacheLimit(Renderer.BudgetFor(size));
        ReleaseSurface();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        frame = SKSurface.Create(
            context, budgeted: true, new SKImageInfo((int)screen.Width, (int)screen.Height, SKColorType.Rgba8888));
        IsStale = true;
    }

    /// <summary>From the window's points, y down, to the pixels of the game's screen, y up.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new((x + 0.5f) * pixelsPerPoint - screen.Left, screen.Top - (y + 0.5f) * pixelsPerPoint);

    public Sdl.Area ToWindow(Rect area) => new(
        (int)((screen.Left + area.Left) / pixelsPerPoint),
        (int)((screen.Top - area.Top) / pixelsPerPoint),
        (int)(area.Width / pixelsPerPoint),
        (int)(area.Height / pixelsPerPoint));

    public void WarmUp()
    {
        Renderer.WarmUp(surface!.Canvas);
        context.Flush(submit: true, synchronous: true);
    }

    /// <returns>False when nothing changed, and there is nothing new to show.</returns>
    public bool Draw(Engine engine, Renderer renderer)
    {
        // MonoGame changes GL's state behind Skia's back.
        context.ResetContext();
        bool hasChanged = renderer.DrawChanges(engine, frame!.Canvas);
        if (!hasChanged && !IsStale)
            return false;

        // The window's own buffer is not kept between frames, so all of it is painted each time it is shown.
        SKCanvas canvas = surface!.Canvas;
        using (var image = frame.Snapshot())
            canvas.DrawImage(image, screen.Left, screen.Bottom, Exact, copy);
        letterbox.Draw(canvas, pixels);
        context.Flush();
        IsStale = false;
        return true;
    }

    public void Dispose()
    {
        copy.Dispose();
        letterbox.Dispose();
        ReleaseSurface();
        context.Dispose();
        gl.Dispose();
    }

    private void ReleaseSurface()
    {
        frame?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
