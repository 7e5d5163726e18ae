using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Purlwick.Desktop;

/// <summary>Skia on the window's GL context, and the place of the game's screen in the window.</summary>
internal sealed class WindowSurface : IDisposable
{
    private const int StencilBits = 8;

    private readonly nint window;
    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private readonly Letterbox letterbox = new();
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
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

    public void Draw(Engine engine, Renderer renderer)
    {
        // MonoGame changes GL's state behind Skia's back.
        context.ResetContext();
        SKCanvas canvas = surface!.Canvas;
        renderer.Draw(engine, canvas, screen.Min);
        letterbox.Draw(canvas, pixels);
        context.Flush();
    }

    public void Dispose()
    {
        letterbox.Dispose();
        ReleaseSurface();
        context.Dispose();
        gl.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
