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

    /// <summary>
    /// How many frames after a change of size are drawn whole and swapped in. GL takes up the window's new size only
    /// at a swap, so the first frames at a new size may not reach the screen as drawn.
    /// </summary>
    private const int WholeFramesAfterResize = 10;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly nint window;
    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private readonly Letterbox letterbox = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly bool showsParts;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? frame;
    private Vector2 pixels;
    private Rect screen;
    private float pixelsPerPoint = 1;
    private int wholeFramesLeft;

    public WindowSurface(nint window)
    {
        this.window = window;
        gl = GRGlInterface.Create() ?? throw new NoSuitableGraphicsDeviceException("It cannot be loaded.");
        context = GRContext.CreateGl(gl) ?? throw new NoSuitableGraphicsDeviceException("Its version is too old.");
        showsParts = SubBufferCopy.IsAvailable;
        FitWindow();
    }

    public Vector2 ScreenSize => screen.Size;

    /// <summary>Whether the window must be shown again though the game has not changed, as once uncovered.</summary>
    public bool IsStale { get; set; } = true;

    /// <summary>Whether a frame has reached the screen.</summary>
    public bool HasShown { get; private set; }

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
        if (!showsParts)
        {
            var format = new SKImageInfo((int)screen.Width, (int)screen.Height, SKColorType.Rgba8888);
            frame = SKSurface.Create(context, budgeted: true, format);
        }

        IsStale = true;
        wholeFramesLeft = WholeFramesAfterResize;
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

    /// <returns>Whether there is a new frame in the back buffer to swap in.</returns>
    public bool Draw(Engine engine, Renderer renderer)
    {
        // MonoGame changes GL's state behind Skia's back.
        context.ResetContext();
        return showsParts ? DrawInPlace(engine, renderer) : DrawAndSwap(engine, renderer);
    }

    public void Dispose()
    {
        copy.Dispose();
        letterbox.Dispose();
        ReleaseSurface();
        context.Dispose();
        gl.Dispose();
    }

    /// <summary>The back buffer keeps the last frame: what changed is drawn into it and shown, nothing else.</summary>
    private bool DrawInPlace(Engine engine, Renderer renderer)
    {
        SKCanvas canvas = surface!.Canvas;
        bool isWhole = IsStale || wholeFramesLeft > 0;
        if (isWhole)
            renderer.Invalidate();
        if (!renderer.DrawChanges(engine, canvas, screen.Min))
            return false;

        IsStale = false;
        HasShown = true;
        if (isWhole)
        {
            wholeFramesLeft = Math.Max(0, wholeFramesLeft - 1);
            // A whole frame is swapped in, which also tells GL the window's size.
            letterbox.Draw(canvas, pixels);
            context.Flush();
            return true;
        }

        context.Flush();
        foreach (var area in renderer.ChangedAreas)
            SubBufferCopy.Show(SKRectI.Create(area.Left, (int)pixels.Y - area.Bottom, area.Width, area.Height));
        return false;
    }

    /// <summary>The back buffer is lost at each swap, so the frame is kept in a texture and copied whole.</summary>
    private bool DrawAndSwap(Engine engine, Renderer renderer)
    {
        bool hasChanged = renderer.DrawChanges(engine, frame!.Canvas);
        if (!hasChanged && !IsStale)
            return false;

        SKCanvas canvas = surface!.Canvas;
        using (var image = frame.Snapshot())
            canvas.DrawImage(image, screen.Left, screen.Bottom, Exact, copy);
        letterbox.Draw(canvas, pixels);
        context.Flush();
        IsStale = false;
        HasShown = true;
        return true;
    }

    private void ReleaseSurface()
    {
        frame?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
