using System.Collections.Concurrent;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Rasters made ahead of need, as while the loading screen shows, for the first cache that asks for one of them.
/// What nobody takes is let go after a while.
/// </summary>
internal static class PreparedRasters
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromMinutes(1);
    private static readonly ConcurrentDictionary<(IPicture, int, int), (SKImage Image, long Since)> Waiting = new();

    /// <summary>Hands the raster over, or disposes of it when an equal one is already waiting.</summary>
    public static void Offer((IPicture, int, int) key, SKImage image)
    {
        if (!Waiting.TryAdd(key, (image, Environment.TickCount64)))
            image.Dispose();
    }

    /// <returns>A raster that is now the caller's, or null.</returns>
    public static SKImage? Take((IPicture, int, int) key) =>
        Waiting.TryRemove(key, out var entry) ? entry.Image : null;

    public static void Sweep()
    {
        long now = Environment.TickCount64;
        foreach (var (key, entry) in Waiting)
        {
            if (now - entry.Since > ShelfLife.TotalMilliseconds && Waiting.TryRemove(key, out var gone))
                gone.Image.Dispose();
        }
    }
}
