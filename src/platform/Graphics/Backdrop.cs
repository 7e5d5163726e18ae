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

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Kept> kept = [];
    private readonly List<int> touching = [];
    private readonly List<(SKRectI Area, int Split, bool IsCopied)> plan = [];
    private readonly MatchingSurface keptPixels = new();
    private long frame;

    public void Forget() => kept.Clear();

    /// <summary>Draws the areas again, copying what is kept under them and drawing the rest.</summary>
    /// <param name="changed">Whether each command is new in this frame.</param>
    public void Paint(SKCanvas canvas, DrawList list, IReadOnlyList<SKRectI> areas, IReadOnlyList<bool> changed)
    {
        Fit(canvas);
        frame++;
        plan.Clear();
        foreach (var area in areas)
        {
            // What lies under a command that fills the area cannot show, kept or not.
            int split = Prepare(area, list, changed);
            int cover = TopCover(list, area);
            plan.Add(split > cover ? (area, split, true) : (area, Math.Max(cover, 0), false));
        }

        using var image = plan.Exists(step => step.IsCopied) ? keptPixels.Surface!.Snapshot() : null;
        foreach (var (area, split, isCopied) in plan)
        {
            canvas.Save();
            canvas.ClipRect(area);
            if (isCopied)
                canvas.DrawImage(image, area, area, Exact, copy);
            else if (split == 0)
                canvas.Clear(SKColors.Black);
            list.Paint(canvas, area, from: split);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        copy.Dispose();
        keptPixels.Dispose();
    }

    /// <returns>The first command to draw over the copy, or 0 for an area drawn whole.</returns>
    private int Prepare(SKRectI area, DrawList list, IReadOnlyList<bool> changed)
    {
        foreach (var one in kept)
        {
            if (one.Area.Contains(area) && Holds(one, list) is var split && split > 0)
            {
                one.LastUsed = frame;
                return split;
            }
        }

        // The area and some room round it keep what lies under their lowest change from now on.
        var room = SKRectI.Inflate(area, Margin, Margin);
        room.Intersect(SKRectI.Create(keptPixels.Size));
        touching.Clear();
        list.FindTouching(room, touching);
        int count = touching.FindIndex(index => changed[index]);
        if (count < 0)
            count = touching.Count;
        // What this frame copies from must not be drawn over before it is copied.
        if (count < LeastKept || kept.Exists(one => one.LastUsed == frame && one.Area.IntersectsWith(room)))
            return 0;

        kept.RemoveAll(one => one.Area.IntersectsWith(room));
        if (kept.Count == MostAreas)
            kept.Remove(kept.MinBy(one => one.LastUsed)!);
        var fresh = new Kept(room, [.. touching.Take(count).Select(index => list[index])]) { LastUsed = frame };
        kept.Add(fresh);

        int at = count < touching.Count ? touching[count] : list.Count;
        var canvas = keptPixels.Surface!.Canvas;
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

    /// <summary>Makes a surface as large as the canvas, of its kind, and forgets what did not come from it.</summary>
    private void Fit(SKCanvas canvas)
    {
        if (keptPixels.Fit(canvas))
            kept.Clear();
    }

    /// <summary>An area of the backdrop, and the commands touching it whose pixels it holds, in order.</summary>
    private sealed class Kept(SKRectI area, DrawCommand[] commands)
    {
        public SKRectI Area => area;

        public DrawCommand[] Commands => commands;

        public long LastUsed { get; set; }
    }
}
