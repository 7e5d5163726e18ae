using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// One texture that holds many small rasters, so that a frame draws runs of them at once instead of switching texture
/// for each. Every raster is framed by copies of its own edge pixels, so that it samples as it would on its own. Its
/// images share the page's pixels, which only ever change where none of them is drawn from.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 1024;
    public const long Bytes = 4L * Side * Side;
    private const int Border = 2;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private static readonly SKImageInfo Format = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    private readonly Pixels pixels = new();
    private readonly SKSurface surface;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<SKRectI> shelves = [];
    private readonly List<SKRectI> freed = [];
    private readonly Dictionary<SKRectI, SKRectI> rooms = [];
    private SKImage? image;

    public AtlasPage()
    {
        surface = SKSurface.Create(Format, pixels.Address, Format.RowBytes);
        surface.Canvas.Clear(SKColors.Transparent);
    }

    /// <summary>Whether the raster may go on a page at all.</summary>
    public static bool Fits(int width, int height) => width <= Side / 6 && height <= Side / 6;

    public bool IsEmpty => rooms.Count == 0;

    /// <summary>The page as it stands. A change makes a new image, and leaves the old ones as they were.</summary>
    public SKImage Image => image ??= pixels.Image();

    /// <returns>Where on the page the raster lies, or null when there is no room for it.</returns>
    public SKRectI? TryAdd(SKImage raster)
    {
        if (FindRoom(raster.Width + 2 * Border, raster.Height + 2 * Border) is not { } room)
            return null;

        var place = SKRectI.Create(room.Left + Border, room.Top + Border, raster.Width, raster.Height);
        Frame(raster, place);
        rooms[place] = room;
        image?.Dispose();
        image = null;
        return place;
    }

    public void Remove(SKRectI place)
    {
        if (rooms.Remove(place, out var room))
            freed.Add(room);
    }

    public void Dispose()
    {
        image?.Dispose();
        copy.Dispose();
        surface.Dispose();
        pixels.Release();
    }

    /// <summary>A freed place of about the right height, else the end of a shelf of it, else a new shelf.</summary>
    private SKRectI? FindRoom(int width, int height)
    {
        bool Suits(SKRectI row) => row.Height >= height && row.Height <= height + height / 4 + 4;

        int reused = freed.FindIndex(place => Suits(place) && place.Width >= width);
        if (reused >= 0)
        {
            var place = freed[reused];
            freed.RemoveAt(reused);
            return place;
        }

        int shelf = shelves.FindIndex(row => Suits(row) && Side - row.Right >= width);
        if (shelf >= 0)
        {
            var row = shelves[shelf];
            shelves[shelf] = row with { Right = row.Right + width };
            return SKRectI.Create(row.Right, row.Top, width, row.Height);
        }

        int top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
        if (top + height > Side)
            return null;

        shelves.Add(SKRectI.Create(0, top, width, height));
        return SKRectI.Create(0, top, width, height);
    }

    /// <summary>Copies the raster, and stretches its outermost rows and columns over the border.</summary>
    private void Frame(SKImage raster, SKRectI place)
    {
        (int From, int Length, int To, int Size)[] Bands(int length, int start, int end) =>
            [(0, 1, start - Border, Border), (0, length, start, length), (length - 1, 1, end, Border)];

        foreach (var column in Bands(raster.Width, place.Left, place.Right))
        {
            foreach (var row in Bands(raster.Height, place.Top, place.Bottom))
            {
                surface.Canvas.DrawImage(
                    raster,
                    SKRect.Create(column.From, row.From, column.Length, row.Length),
                    SKRect.Create(column.To, row.To, column.Size, row.Size),
                    Exact,
                    copy);
            }
        }
    }

    /// <summary>Memory that is freed once neither the page nor any of its images needs it.</summary>
    private sealed class Pixels
    {
        private int users = 1;

        public nint Address { get; } = Marshal.AllocHGlobal(Format.BytesSize);

        public SKImage Image()
        {
            Interlocked.Increment(ref users);
            using var map = new SKPixmap(Format, Address, Format.RowBytes);
            return SKImage.FromPixels(map, (_, _) => Release());
        }

        public void Release()
        {
            if (Interlocked.Decrement(ref users) == 0)
                Marshal.FreeHGlobal(Address);
        }
    }
}
