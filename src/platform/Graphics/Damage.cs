using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// The pixels that a frame must draw again, as a few rectangles that do not overlap. Each rectangle is a pass over the
/// frame's commands, so those that lie close are joined, as long as that adds little to paint.
/// </summary>
internal sealed class Damage
{
    /// <summary>
    /// What a join may add to paint: a strip of a few pixels between two areas. Each pixel painted costs every layer
    /// over it again, while GL takes the draws of areas side by side together, so areas further apart stay apart.
    /// </summary>
    private const long Slack = 16 * 16;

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

        // Each area is drawn over what is kept under it, so a pixel in two would be drawn over twice: the parts of the
        // new area that others hold already are cut away.
        int count = areas.Count;
        areas.Add(area);
        Span<SKRectI> parts = stackalloc SKRectI[4];
        for (int i = 0; i < count; i++)
        {
            for (int j = areas.Count - 1; j >= count; j--)
            {
                if (!areas[j].IntersectsWith(areas[i]))
                    continue;

                int made = Outside(areas[j], areas[i], parts);
                areas[j] = made > 0 ? parts[0] : areas[^1];
                if (made == 0)
                    areas.RemoveAt(areas.Count - 1);
                for (int k = 1; k < made; k++)
                    areas.Add(parts[k]);
            }
        }

        if (areas.Count > MostAreas)
            JoinClosest();
    }

    /// <summary>Keeps only what lies within an area.</summary>
    public void Crop(SKRectI bounds)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (Overlap.Of(areas[i], bounds) is { IsEmpty: false } area)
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
        for (int i = 0; i < areas.Count; i++)
        {
            if (!areas[i].IntersectsWith(joined))
                continue;

            joined = SKRectI.Union(joined, areas[i]);
            areas.RemoveAt(i);
            i = -1;
        }

        areas.Add(joined);
    }

    /// <summary>The parts of an area that lie outside another: up to a band above, one below, and one to each side.</summary>
    /// <returns>How many parts there are.</returns>
    private static int Outside(SKRectI area, SKRectI other, Span<SKRectI> parts)
    {
        int count = 0;
        int top = Math.Max(area.Top, other.Top);
        int bottom = Math.Min(area.Bottom, other.Bottom);
        if (area.Top < other.Top)
            parts[count++] = new SKRectI(area.Left, area.Top, area.Right, other.Top);
        if (other.Bottom < area.Bottom)
            parts[count++] = new SKRectI(area.Left, other.Bottom, area.Right, area.Bottom);
        if (area.Left < other.Left)
            parts[count++] = new SKRectI(area.Left, top, other.Left, bottom);
        if (other.Right < area.Right)
            parts[count++] = new SKRectI(other.Right, top, area.Right, bottom);
        return count;
    }
}
