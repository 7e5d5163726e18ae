using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purlwick.Desktop;

/// <summary>
/// Shows parts of the window's back buffer without a swap, where GLX offers it, as Mesa's software GL does. The back
/// buffer then keeps every frame, and a frame copies out only what changed instead of the whole window.
/// </summary>
internal static partial class SubBufferCopy
{
    private const string Glx = "libGL.so.1";

    private static readonly unsafe delegate* unmanaged<nint, nint, int, int, int, int, void> Copy = Find();

    /// <summary>Whether parts can be shown. To be asked first with the window's GL context current.</summary>
    public static unsafe bool IsAvailable => Copy != null;

    /// <param name="area">Pixels of the window, from its bottom left.</param>
    public static unsafe void Show(SKRectI area) =>
        Copy(glXGetCurrentDisplay(), glXGetCurrentDrawable(), area.Left, area.Top, area.Width, area.Height);

    private static unsafe delegate* unmanaged<nint, nint, int, int, int, int, void> Find()
    {
        try
        {
            if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is var display && display == 0)
                return null;

            string? extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, 0));
            if (extensions?.Split(' ').Contains("GLX_MESA_copy_sub_buffer") != true)
                return null;

            return (delegate* unmanaged<nint, nint, int, int, int, int, void>)
                glXGetProcAddressARB("glXCopySubBufferMESA");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Glx)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Glx, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);
}
