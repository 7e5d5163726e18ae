/*
 * Binds the SDL functions that the desktop code calls directly, and wraps those that need memory
 * freed, pointers pinned or arguments fixed. The static constructor registers Resolve for the
 * whole assembly, so imports from "SDL2", SoundCard's among them, load the file named for the
 * platform. TryOpenDisplay comes first at launch, because its hints have to be in place when SDL
 * starts its video.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Purlwick.Desktop;

/// <summary>
/// What the window needs of SDL and MonoGame does not pass on. It binds to the copy that MonoGame loads.
/// </summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    /// <summary>
    /// Joysticks, haptics and game controllers together: 0x200 + 0x1000 + 0x2000.
    /// </summary>
    private const uint Gamepads = 0x3200;
    private const uint ErrorBox = 0x10;

    /// <summary>
    /// An assembly accepts one resolver and a second call throws, so this sits in a static
    /// constructor, which runs once, before any import here is called.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    public static bool TryOpenDisplay()
    {
        // Left to itself SDL catches SIGINT and SIGTERM, which Launcher handles to quit in order.
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Probing for a Wayland that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SetHint("SDL_VIDEODRIVER", "x11");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        return Init(Video) == 0
            && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>MonoGame switches them on, and while they are on SDL polls for events where it could sleep.</summary>
    public static void IgnoreGamepads() => QuitSubSystem(Gamepads);

    /// <summary>Sleeps until there is an event, and leaves it in the queue.</summary>
    public static void WaitForEvent(TimeSpan longest) => WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public static string ReadClipboard()
    {
        // SDL hands over memory that the caller must release, so the text is copied into a string
        // before Free. A null pointer becomes an empty string.
        nint text = GetClipboardText();
        string copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    public static void SetIcon(nint window, ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface borrows the pixels, so they stay pinned until it is freed. A row takes
            // side * 4 bytes, 512 for a side of 128, and the masks take red from the lowest byte,
            // which is the first of each pixel on a little-endian machine.
            nint surface = CreateSurface(pixels, side, side, 32, side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>Says it in a window of the system's own, and returns once the player has closed it.</summary>
    public static void ShowError(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, 0);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// SDL calls the watch as an event is added, on whichever thread adds it, and the event's
    /// memory holds only for that call. WindowInput therefore copies it into a concurrent queue.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Returns 0 on success. After anything else the bounds are not to be used.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Area bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    /// <summary>
    /// Counts pixels, where GetWindowSize may count in larger units on a high-density display.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(in Area area);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    public static partial void QuitSubSystem(uint systems);

    /// <summary>
    /// Zero hands any other name, such as SubBufferCopy's libGL, back to the runtime's usual
    /// search.
    /// </summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0;

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    private static partial int WaitEventTimeout(SdlEvent* taken, int milliseconds);

    /// <summary>
    /// The string belongs to SDL and must not be freed, unlike the one from GetClipboardText.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    /// <summary>
    /// Memory that SDL allocated has to go back through SDL's own allocator.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>
    /// Passed straight to SDL as its rectangle, so the four ints must keep this order.
    /// </summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);
}
