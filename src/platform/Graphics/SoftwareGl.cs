using System.Runtime.InteropServices;

namespace Purlwick.Platform.Graphics;

/// <summary>Settings for Mesa's software GL, which the machines without a GPU driver draw with.</summary>
public static class SoftwareGl
{
    /// <summary>
    /// Mesa starts a rasterising thread a core. A frame that draws only the few areas that changed spends more on
    /// waking fifteen of them than on drawing, and four still draw a whole screen within a frame.
    /// </summary>
    private const string Threads = "4";

    /// <summary>To be called before GL is loaded. A setting of the player's own is left alone.</summary>
    public static void Configure()
    {
        if (OperatingSystem.IsLinux())
            _ = setenv("LP_NUM_THREADS", Threads, overwrite: 0);
    }

    // The runtime's own environment is not the one that native libraries read.
    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
