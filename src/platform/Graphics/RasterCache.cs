using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// The pictures that have been rasterised, within a budget of memory. A screen that opens wants dozens at once, so
/// all but the quickest are made side by side on other threads while the frame goes on to find the rest. Small ones
/// that last are moved onto atlas pages at the end of the frame, since each switch of texture costs a draw.
/// </summary>
/// <param name="prepares">
/// Whether it prepares pictures for other caches: it keeps them whole and, once disposed of, offers them to the others.
/// </param>
internal sealed class RasterCache(bool prepares = false) : IDisposable
{
    private const int LongestSide = 4096;
    private const int FramesBetweenSweeps = 120;

    /// <summary>
    /// How many labels a frame rasterises itself, as a ticking clock needs, before it hands them out.
    /// </summary>
    private const int QuickJobsPerFrame = 3;

    private const int MovesPerFrame = 12;
    private const int FramesBeforeLasting = 90;

    private readonly Dictionary<(IPicture Picture, int Width, int Height), Raster> rasters = [];
    private readonly HashSet<Task> awaited = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<Raster> finished = [];
    private long frame;
    private long bytes;
    private int quickJobs;

    /// <summary>How often a picture has been asked for before it was ready.</summary>
    public int Misses { get; private set; }

    /// <summary>The picture at the nearest whole pixels; null while that is being made.</summary>
    public ImagePart? Get(IPicture picture, Vector2 pixelSize)
    {
        var key = (picture, Width: Whole(pixelSize.X), Height: Whole(pixelSize.Y));
        if (!rasters.TryGetValue(key, out var raster))
        {
            // A sliced sprite is stretched by its edges, which needs an image of its own.
            bool mayShare = picture is not Sprite { Slice: not null } && AtlasPage.Fits(key.Width, key.Height);
            var ready = prepares ? null : PreparedRasters.Take(key);
            var job = ready is null ? Begin(picture, key.Width, key.Height) : Task.FromResult(ready);
            rasters[key] = raster = new Raster(job, mayShare && !prepares) { Since = frame };
            bytes += BytesOf(key);
        }

        raster.LastUsed = frame;
        if (raster.Page is { } page)
            return new ImagePart(
                page.Image, raster.Place, Offset(raster.Opaque, raster.Place.Location), raster.Reach, raster);

        if (raster.Job.IsCompleted)
        {
            var image = raster.Job.GetAwaiter().GetResult();
            if (raster.Opaque is null)
            {
                raster.Opaque = Opacity.InteriorOf(image);
                raster.Reach = Opacity.ReachOf(image);
            }

            // A short-lived picture, such as a label, joins a page only once it has shown that it lasts.
            if (raster.MayShare && (!picture.IsShortLived || frame - raster.Since >= FramesBeforeLasting))
            {
                raster.MayShare = false;
                finished.Add(raster);
            }

            return new ImagePart(image, SKRectI.Create(image.Width, image.Height), raster.Opaque.Value, raster.Reach);
        }

        Misses++;
        awaited.Add(raster.Job);
        return null;
    }

    /// <summary>
    /// Waits for the pictures that were missed. False when there were none.
    /// </summary>
    public bool AwaitMissed()
    {
        if (awaited.Count == 0)
            return false;

        // A job that failed throws when its picture is next asked for.
        Task.WaitAny(Task.WhenAll(awaited));
        awaited.Clear();
        return true;
    }

    public void EndFrame(long budget)
    {
        quickJobs = 0;
        MoveOntoPages();
        if (++frame % FramesBetweenSweeps == 0)
        {
            DropShortLived();
            PreparedRasters.Sweep();
        }

        // What is being prepared is for several screens, not just the one in sight.
        if (bytes > budget && !prepares)
            DropOldest(budget * 3 / 4);
    }

    public void Dispose()
    {
        // The smallest go first, since many of them take less room than one backdrop.
        foreach (var (key, raster) in rasters.OrderBy(pair => BytesOf(pair.Key)).ToArray())
        {
            if (prepares && !key.Picture.IsShortLived && raster.Job.IsCompletedSuccessfully)
                PreparedRasters.Offer(key, raster.Job.Result);
            else
                Drop(key);
        }

        foreach (var page in pages)
            page.Dispose();
    }

    private static SKRectI Offset(SKRectI? area, SKPointI by) =>
        area is { IsEmpty: false } some ? SKRectI.Create(some.Left + by.X, some.Top + by.Y, some.Width, some.Height) : default;

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static long BytesOf((IPicture, int Width, int Height) key) => 4L * key.Width * key.Height;

    private static long BytesOf(SKImage image) => 4L * image.Width * image.Height;

    private Task<SKImage> Begin(IPicture picture, int width, int height) =>
        picture.IsShortLived && quickJobs++ < QuickJobsPerFrame
            ? Task.FromResult(Rasteriser.Rasterise(picture, width, height))
            : Rasteriser.Start(picture, width, height);

    /// <summary>Moves a few rasters a frame, so that a screen that opens does not pay for them all at once.</summary>
    private void MoveOntoPages()
    {
        int count = Math.Min(finished.Count, MovesPerFrame);
        foreach (var raster in finished.Take(count))
        {
            (raster.Page, raster.Place) = Place(raster.Job.Result);
            bytes -= BytesOf(raster.Job.Result);
            raster.Job.Result.Dispose();
        }

        finished.RemoveRange(0, count);
    }

    private (AtlasPage, SKRectI) Place(SKImage image)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(image) is { } place)
                return (page, place);
        }

        // A page counts against the budget as a whole, however little of it is in use.
        var fresh = new AtlasPage();
        pages.Add(fresh);
        bytes += AtlasPage.Bytes;
        return (fresh, fresh.TryAdd(image)!.Value);
    }

    private void DropShortLived()
    {
        foreach (var (key, raster) in rasters)
        {
            if (key.Picture.IsShortLived && frame - raster.LastUsed > FramesBetweenSweeps)
                Drop(key);
        }
    }

    private void DropOldest(long downTo)
    {
        foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            bool isOnScreen = raster.LastUsed >= frame - 1;
            if (isOnScreen || bytes < downTo)
                break;
            Drop(key);
        }
    }

    private void Drop((IPicture, int, int) key)
    {
        rasters.Remove(key, out var raster);
        finished.Remove(raster!);
        if (raster!.Page is { } page)
        {
            page.Remove(raster.Place);
            if (page.IsEmpty)
            {
                pages.Remove(page);
                page.Dispose();
                bytes -= AtlasPage.Bytes;
            }
        }
        else
        {
            bytes -= BytesOf(key);
            if (raster.Job.IsCompletedSuccessfully)
                raster.Job.Result.Dispose();
        }
    }

    private sealed class Raster(Task<SKImage> job, bool mayShare)
    {
        public Task<SKImage> Job => job;

        public long Since { get; init; }

        public long LastUsed { get; set; }

        /// <summary>Whether it may still be moved onto a page.</summary>
        public bool MayShare { get; set; } = mayShare;

        public AtlasPage? Page { get; set; }

        public SKRectI Place { get; set; }

        /// <summary>Its opaque middle, in its own pixels, once it is made.</summary>
        public SKRectI? Opaque { get; set; }

        /// <summary>How far its pixels that show reach from its middle, once it is made.</summary>
        public float Reach { get; set; } = float.PositiveInfinity;
    }
}
