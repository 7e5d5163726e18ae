using System.Runtime.InteropServices;

namespace Purlwick.Platform.Graphics;

/// <summary>Settings for Mesa's software GL, which the machines without a GPU driver draw with.</summary>
public static class SoftwareGl
{
    /// <summary>
    /// Mesa starts a rasterising thread a core. A frame that draws only the few areas that changed spends more on
    /// waking and handing work to its threads than on drawing: in the window, one thread costs the shop's turning rays,
    /// home and the result board's full-screen burst a tenth to a fifth less than two, and four cost more still. One
    /// thread still draws the burst at 60 frames a second.
    /// </summary>
    private const string Threads = "1";

    /// <summary>
    /// On Mesa's rasteriser, once it offers GL 4.2, every picture that Skia draws from the CPU's pixels comes out
    /// white, whatever it holds: in what is kept off the screen, such as the pixels under a change, and in every frame
    /// drawn without a window. Offered GL 4.1, Skia leaves out what does that and draws each picture as it is. The
    /// setting reaches every driver of Mesa's; nothing of the game's needs more of GL than 4.1.
    /// </summary>
    private const string GlVersion = "4.1";

    /// <summary>
    /// Mesa's rasteriser has a second way of its own to draw scenes of plain upright pictures, row by row, and takes it
    /// wherever it can. For the few small areas of a frame at rest it costs more than the usual way, which it then
    /// takes throughout: in the window, the shop's turning rays cost 0.20 of a core in place of 0.24, home and a board
    /// a little less, and the result board's burst the same.
    /// </summary>
    private const string Shortcuts = "no_linear";

    /// <summary>
    /// Mesa allocates what it records of a frame's drawing afresh each frame, and frees it once drawn. The C library
    /// hands a large block back to the system as soon as it is freed, and the free top of its heap once that passes
    /// 128 KiB, so a frame that changed much of the screen had megabytes mapped in again, page by page. Blocks up to
    /// the largest that the library allows now come from the heap, and up to this much of it is kept when free.
    /// </summary>
    private const int KeptFreeMemory = 16 << 20;

    private const int LargestFromTheHeap = 32 << 20;

    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>To be called before GL is loaded. A setting of the player's own is left alone.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        _ = setenv("LP_NUM_THREADS", Threads, overwrite: 0);
        _ = setenv("MESA_GL_VERSION_OVERRIDE", GlVersion, overwrite: 0);
        _ = setenv("LP_PERF", Shortcuts, overwrite: 0);
        if (Environment.GetEnvironmentVariable("GLIBC_TUNABLES") is null)
        {
            _ = mallopt(MapThreshold, LargestFromTheHeap);
            _ = mallopt(TrimThreshold, KeptFreeMemory);
        }
    }

    // The runtime's own environment is not the one that native libraries read.
    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
