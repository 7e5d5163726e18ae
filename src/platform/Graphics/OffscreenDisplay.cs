using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Draws through GL as the window does, but with no window, so that frames can be timed. It needs Mesa's EGL.
/// </summary>
public sealed class OffscreenDisplay : IDisposable
{
    private const string Egl = "libEGL.so.1";
    private const int SurfacelessPlatform = 0x31DD;
    private const int OpenGlApi = 0x30A2;

    private readonly nint display;
    private readonly nint glContext;
    private readonly GRContext context;
    private readonly SKImageInfo format;
    private readonly SKSurface screen;

    /// <exception cref="NotSupportedException">The machine has no such GL.</exception>
    public OffscreenDisplay(Vector2 size)
    {
        SoftwareGl.Configure();
        if (!NativeLibrary.TryLoad(Egl, out _))
            throw new NotSupportedException($"{Egl} is missing");

        display = eglGetPlatformDisplay(SurfacelessPlatform, 0, 0);
        bool isReady = eglInitialize(display, 0, 0) && eglBindAPI(OpenGlApi);
        glContext = isReady ? eglCreateContext(display, 0, 0, 0) : 0;
        if (glContext == 0 || !eglMakeCurrent(display, 0, 0, glContext))
            throw new NotSupportedException("EGL gives no context without a surface");

        context = GRContext.CreateGl(GRGlInterface.CreateOpenGl(eglGetProcAddress));
        context.SetResourceCacheLimit(Renderer.BudgetFor(size));
        // Upside down, as the window's framebuffer is.
        format = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888);
        screen = SKSurface.Create(context, budgeted: false, format, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
    }

    public Renderer Renderer { get; } = new();

    /// <summary>Where the frames are drawn.</summary>
    internal SKSurface Screen => screen;

    /// <summary>A plain surface of the screen's size on the same GL, to draw beside the screen.</summary>
    internal SKSurface CreateSurface() => SKSurface.Create(context, budgeted: false, format);

    /// <summary>Returns when the last pixel is done.</summary>
    public void Draw(Engine engine)
    {
        context.ResetContext();
        Renderer.Draw(engine, screen.Canvas);
        context.Flush(submit: true, synchronous: true);
    }

    /// <summary>Draws what changed since the last frame, as the window does, and returns when it is done.</summary>
    /// <returns>False when nothing changed.</returns>
    public bool DrawChanges(Engine engine)
    {
        context.ResetContext();
        bool hasChanged = Renderer.DrawChanges(engine, screen.Canvas);
        if (hasChanged)
            context.Flush(submit: true, synchronous: true);
        return hasChanged;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        screen.Dispose();
        context.Dispose();
        eglMakeCurrent(display, 0, 0, 0);
        eglDestroyContext(display, glContext);
    }

    [DllImport(Egl)]
    private static extern nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [DllImport(Egl)]
    private static extern bool eglInitialize(nint display, nint major, nint minor);

    [DllImport(Egl)]
    private static extern bool eglBindAPI(int api);

    [DllImport(Egl)]
    private static extern nint eglCreateContext(nint display, nint config, nint shared, nint attributes);

    [DllImport(Egl)]
    private static extern bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [DllImport(Egl)]
    private static extern bool eglDestroyContext(nint display, nint context);

    [DllImport(Egl)]
    private static extern nint eglGetProcAddress(string name);
}
