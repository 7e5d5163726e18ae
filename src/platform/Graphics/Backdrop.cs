using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// What lies under the changes: for a few areas that keep changing, the pixels of the commands below the first one
/// that changed there. While those stay as they were, the area is copied from here and only the commands above are
/// drawn again, so that a turning burst over a still screen costs the burst and what lies on it, not every layer. An
/// area that an opaque command fills is drawn from that command up.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Room kept round a change, so that a bobbing or drifting thing stays within its area a while.</summary>
    private const int Margin = 24;

    /// <summary>Fewer kept commands than this save less than the copy costs.</summary>
    private const int LeastKept = 3;

    private const int MostAreas = 8;

    private readonly List<Kept> kept = [];
    private readonly List<int> touching = [];
    private readonly MatchingSurface keptPixels = new();
    private long frame;

    public void Forget() => kept.Clear();

    /// <summary>Plans how the areas are drawn again: copied from what is kept under them, or drawn whole.</summary>
    public void Plan(SKCanvas canvas, DrawList list, IReadOnlyList<SKRectI> areas, List<Pass> passes)
    {
        if (keptPixels.Fit(canvas))
            kept.Clear();
        frame++;
        foreach (var area in areas)
        {
            // What lies under a command that fills the area cannot show, kept or not. An area with nothing kept is
            // drawn from its cover, or from black, as a whole frame is: what the backdrop holds there is stale.
            int split = Prepare(area, list);
            int cover = TopCover(list, area);
            passes.Add(split > 0 && split > cover
                ? new Pass(area, Start.Copied, split, keptPixels)
                : new Pass(area, cover < 0 ? Start.Cleared : Start.Covered, Math.Max(cover, 0)));
        }
    }

    /// <summary>What is kept, to be copied back.</summary>
    public MatchingSurface Pixels => keptPixels;

    public void Dispose() => keptPixels.Dispose();

    /// <returns>The first command to draw over the copy, or 0 for an area drawn whole.</returns>
    private int Prepare(SKRectI area, DrawList list)
    {
        foreach (var one in kept)
        {
            if (one.Area.Contains(area) && Holds(one, list) is var split && split > 0)
            {
                one.LastUsed = frame;
                return split;
            }
        }

        // The area and some room round it keep what lies under their lowest command that is not still from now on.
        var room = SKRectI.Inflate(area, Margin, Margin);
        room.Intersect(SKRectI.Create(keptPixels.Size));
        touching.Clear();
        list.FindTouching(room, touching);
        int count = 0;
        while (count < touching.Count && !list.IsRestless(touching[count]))
            count++;
        // What this frame copies from must not be drawn over before it is copied.
        if (count < LeastKept || kept.Exists(one => one.LastUsed == frame && one.Area.IntersectsWith(room)))
            return 0;

        kept.RemoveAll(one => one.Area.IntersectsWith(room));
        if (kept.Count == MostAreas)
            kept.Remove(kept.MinBy(one => one.LastUsed)!);
        var fresh = new Kept(room, [.. touching.Take(count).Select(index => list[index])]) { LastUsed = frame };
        kept.Add(fresh);

        int at = count < touching.Count ? touching[count] : list.Count;
        var canvas = keptPixels.Canvas;
        canvas.Save();
        canvas.ClipRect(room);
        canvas.Clear(SKColors.Black);
        list.Paint(canvas, room, from: 0, to: at);
        canvas.Restore();
        return at;
    }

    /// <returns>The highest command whose opaque pixels fill the area, or -1.</returns>
    private static int TopCover(DrawList list, SKRectI area)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list.Covers[i].Contains(area))
                return i;
        }

        return -1;
    }

    /// <returns>Where the commands that the area holds end in this frame's list, or 0 when they have changed.</returns>
    private int Holds(Kept one, DrawList list)
    {
        touching.Clear();
        list.FindTouching(one.Area, touching);
        if (touching.Count < one.Commands.Length)
            return 0;

        for (int i = 0; i < one.Commands.Length; i++)
        {
            if (one.Commands[i] != list[touching[i]])
                return 0;
        }

        return one.Commands.Length < touching.Count ? touching[one.Commands.Length] : list.Count;
    }

    /// <summary>An area of the backdrop, and the commands touching it whose pixels it holds, in order.</summary>
    private sealed class Kept(SKRectI area, DrawCommand[] commands)
    {
        public SKRectI Area => area;

        public DrawCommand[] Commands => commands;

        public long LastUsed { get; set; }
    }
}
