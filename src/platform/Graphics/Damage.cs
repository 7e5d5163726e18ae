using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// The pixels that a frame must draw again, as a few rectangles. Each rectangle is a pass over the frame's commands,
/// so those that lie close are joined, as long as that adds little to paint.
/// </summary>
internal sealed class Damage
{
    /// <summary>About one tile of a software rasteriser: joining costs no more than keeping apart.</summary>
    private const long Slack = 64 * 64;

    private const int MostAreas = 12;

    private readonly List<SKRectI> areas = [];

    public IReadOnlyList<SKRectI> Areas => areas;

    public bool IsEmpty => areas.Count == 0;

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (int i = 0; i < areas.Count; i++)
        {
            var joined = SKRectI.Union(area, areas[i]);
            if (SizeOf(joined) > SizeOf(area) + SizeOf(areas[i]) + Slack)
                continue;

            // The joined area may now reach others that the parts did not.
            areas.RemoveAt(i);
            area = joined;
            i = -1;
        }

        areas.Add(area);
        if (areas.Count > MostAreas)
            JoinClosest();
    }

    /// <summary>Keeps only what lies within an area.</summary>
    public void Crop(SKRectI bounds)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            var area = SKRectI.Intersect(areas[i], bounds);
            if (area.Width > 0 && area.Height > 0)
                areas[i] = area;
            else
                areas.RemoveAt(i);
        }
    }

    private static long SizeOf(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>Joins the two areas whose join adds the least to paint.</summary>
    private void JoinClosest()
    {
        (int First, int Second, long Waste) best = (0, 1, long.MaxValue);
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                long waste = SizeOf(SKRectI.Union(areas[i], areas[j])) - SizeOf(areas[i]) - SizeOf(areas[j]);
                if (waste < best.Waste)
                    best = (i, j, waste);
            }
        }

        var joined = SKRectI.Union(areas[best.First], areas[best.Second]);
        areas.RemoveAt(best.Second);
        areas.RemoveAt(best.First);
        Add(joined);
    }
}
