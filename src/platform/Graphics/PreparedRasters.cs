using System.Collections.Concurrent;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Rasters made ahead of need, as while the loading screen shows, for the first cache that asks for one of them.
/// They are kept within a budget of memory, and what nobody takes is let go after a while.
/// </summary>
internal static class PreparedRasters
{
    private const long Budget = 32 << 20;
    private static readonly TimeSpan ShelfLife = TimeSpan.FromSeconds(30);
    private static readonly ConcurrentDictionary<(IPicture, int, int), (SKImage Image, long Since)> Waiting = new();
    private static long bytes;

    /// <summary>Hands the raster over, or disposes of it when there is no room or an equal one is waiting.</summary>
    public static void Offer((IPicture, int, int) key, SKImage image)
    {
        long size = BytesOf(image);
        if (Interlocked.Read(ref bytes) + size <= Budget && Waiting.TryAdd(key, (image, Environment.TickCount64)))
            Interlocked.Add(ref bytes, size);
        else
            image.Dispose();
    }

    /// <returns>A raster that is now the caller's, or null.</returns>
    public static SKImage? Take((IPicture, int, int) key)
    {
        if (!Waiting.TryRemove(key, out var entry))
            return null;

        Interlocked.Add(ref bytes, -BytesOf(entry.Image));
        return entry.Image;
    }

    public static void Sweep()
    {
        long now = Environment.TickCount64;
        foreach (var (key, entry) in Waiting)
        {
            if (now - entry.Since > ShelfLife.TotalMilliseconds && Take(key) is { } gone)
                gone.Dispose();
        }
    }

    private static long BytesOf(SKImage image) => 4L * image.Width * image.Height;
}
