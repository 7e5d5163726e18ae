using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// A frame as the commands that paint it, from back to front. Set beside the last frame's, it tells which pixels
/// changed: those of every command that is not in both, in the same order, and not hidden under an opaque one. A
/// smoothed picture that has drifted too little to be seen counts as in both, where it was last drawn.
/// </summary>
internal sealed class DrawList : IDisposable
{
    private const uint White = uint.MaxValue;

    /// <summary>The most pairs in a row, differing side by side, that are told apart from a new order one by one.</summary>
    private const int FewToCompareEach = 8;

    /// <summary>
    /// Frames that a command must have been drawn alike before it counts as still. A picture that drifts is drawn
    /// again only every few frames; kept with what stands still, it would undo what is kept each time it moves.
    /// </summary>
    public const int StillAfter = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly List<DrawCommand> commands = [];
    private readonly List<SKRectI> bounds = [];
    private readonly List<SKRectI> covers = [];
    private readonly List<bool> changed = [];
    private readonly List<int> framesAlike = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];

    // For finding the commands that two lists share, kept from frame to frame so that a frame allocates nothing.
    private readonly Dictionary<DrawCommand, int> firstUnmatched = [];
    private readonly HashSet<DrawCommand> earlierInRun = [];
    private int[] nextSame = [];
    private bool[] isMatched = [];

    public int Count => commands.Count;

    /// <summary>For each command, whether the list it was last compared with lacked it.</summary>
    public IReadOnlyList<bool> Changed => changed;

    /// <summary>Whether a command changed in any of the last <see cref="StillAfter"/> frames, this one too.</summary>
    public bool IsRestless(int index) => framesAlike[index] < StillAfter;

    /// <summary>
    /// Counts every command as still, as in a frame drawn whole, which has no earlier one to tell what moves: a
    /// command counts as restless again once it changes.
    /// </summary>
    public void CountAllStill()
    {
        for (int i = 0; i < framesAlike.Count; i++)
            framesAlike[i] = StillAfter;
    }

    /// <summary>The pixels that each command may touch.</summary>
    /// <remarks>A span, since planning a frame goes through it many times for each square of the screen.</remarks>
    public ReadOnlySpan<SKRectI> Bounds => CollectionsMarshal.AsSpan(bounds);

    /// <summary>The pixels that each command paints opaque, whatever lay under them; often none.</summary>
    public ReadOnlySpan<SKRectI> Covers => CollectionsMarshal.AsSpan(covers);

    public DrawCommand this[int index] => commands[index];

    public void Clear()
    {
        commands.Clear();
        bounds.Clear();
        covers.Clear();
        changed.Clear();
        framesAlike.Clear();
    }

    /// <param name="opaque">The pixels of the image, within its source, that are wholly opaque.</param>
    public void Add(in DrawCommand command, SKRectI opaque = default)
    {
        var pixels = command.Bounds;
        if (pixels.IsEmpty)
            return;

        commands.Add(command);
        bounds.Add(pixels);
        covers.Add(command.CoverOf(opaque));
        changed.Add(true);
        framesAlike.Add(0);
    }

    /// <summary>How many commands in a range touch an area.</summary>
    public int CountTouching(SKRectI area, int from, int to)
    {
        int count = 0;
        for (int i = from; i < to; i++)
        {
            if (bounds[i].IntersectsWith(area))
                count++;
        }

        return count;
    }

    /// <summary>The first command from an index on that touches an area, or the count when none does.</summary>
    public int NextTouching(SKRectI area, int from)
    {
        int i = Math.Max(from, 0);
        while (i < bounds.Count && !bounds[i].IntersectsWith(area))
            i++;
        return i;
    }

    /// <summary>The last command before an index that touches an area, or -1 when none does.</summary>
    public int LastTouching(SKRectI area, int before)
    {
        int i = Math.Min(before, bounds.Count) - 1;
        while (i >= 0 && !bounds[i].IntersectsWith(area))
            i--;
        return i;
    }

    /// <summary>Lists, in order, the commands that touch an area.</summary>
    public void FindTouching(SKRectI area, List<int> into)
    {
        for (int i = 0; i < bounds.Count; i++)
        {
            if (bounds[i].IntersectsWith(area))
                into.Add(i);
        }
    }

    /// <summary>Paints every command, onto a canvas whose matrix is the identity.</summary>
    public void Paint(SKCanvas canvas) => Paint(canvas, area: null);

    /// <summary>
    /// Paints the commands that touch an area of pixels, of those in a range. The caller has clipped the canvas to it.
    /// </summary>
    public void Paint(SKCanvas canvas, SKRectI? area, int from = 0, int to = int.MaxValue)
    {
        int depth = canvas.SaveCount;
        SKRect? clip = null;
        for (int i = from; i < Math.Min(to, commands.Count); i++)
        {
            if (area is { } shown && !bounds[i].IntersectsWith(shown))
                continue;

            var command = commands[i];
            if (command.Clip != clip)
            {
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.ClipRect(command.Clip);
                clip = command.Clip;
            }

            if (command.Share > 0)
                PaintWedge(canvas, command);
            else
                Paint(canvas, command);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>Paints one command where it touches an area of pixels, onto a canvas with no matrix set.</summary>
    public void Paint(SKCanvas canvas, int index, SKRectI area)
    {
        var command = commands[index];
        var clip = command.Clip;
        if (!bounds[index].IntersectsWith(area) || !clip.IntersectsWith(area))
            return;

        clip.Intersect(area);
        canvas.Save();
        canvas.ClipRect(clip);
        if (command.Share > 0)
            PaintWedge(canvas, command);
        else
            Paint(canvas, command);
        canvas.Restore();
    }

    /// <summary>Paints a range of commands moved by whole pixels, onto a canvas with the identity matrix.</summary>
    public void PaintMoved(SKCanvas canvas, int from, int to, SKPointI by)
    {
        for (int i = from; i < to; i++)
        {
            var command = commands[i].Moved(by);
            canvas.Save();
            canvas.ClipRect(command.Clip);
            if (command.Share > 0)
                PaintWedge(canvas, command);
            else
                Paint(canvas, command);
            canvas.Restore();
        }
    }

    /// <summary>Marks the commands of this list and of an earlier one that the other lacks.</summary>
    public void Compare(DrawList earlier)
    {
        for (int i = 0; i < changed.Count; i++)
            changed[i] = false;
        for (int i = 0; i < earlier.changed.Count; i++)
            earlier.changed[i] = false;

        var before = CollectionsMarshal.AsSpan(earlier.commands);
        var now = CollectionsMarshal.AsSpan(commands);
        int start = 0;
        int end = 0;
        while (start < before.Length && start < now.Length && Keeps(earlier, start, start))
            start++;
        while (end < before.Length - start && end < now.Length - start
            && Keeps(earlier, before.Length - end - 1, now.Length - end - 1))
        {
            end++;
        }

        MatchMiddle(earlier, start, before.Length - end, start, now.Length - end);
        for (int i = 0; i < changed.Count; i++)
        {
            if (changed[i])
                framesAlike[i] = 0;
        }
    }

    public void Dispose()
    {
        ForgetTints();
        imagePaint.Dispose();
        fillPaint.Dispose();
    }

    /// <summary>
    /// Matches the commands of this list to the earlier list's, keeping their order; whatever is left unmatched on
    /// either side has changed. Most frames change commands where they stand, so the two lists are first walked side by
    /// side: a short run of pairs that differ, after which the lists line up again, has changed on both sides. Only
    /// from where they stop lining up are commands matched by what they are, which costs a hash of each.
    /// </summary>
    private void MatchMiddle(DrawList earlier, int from, int to, int newFrom, int newTo)
    {
        var before = CollectionsMarshal.AsSpan(earlier.commands);
        var now = CollectionsMarshal.AsSpan(commands);
        while (from < to && newFrom < newTo)
        {
            int run = 0;
            while (from + run < to && newFrom + run < newTo
                && !Keeps(earlier, from + run, newFrom + run))
            {
                run++;
            }

            // Where one list runs on past the other, commands were added or taken away.
            bool bothEnd = from + run == to;
            if (bothEnd != (newFrom + run == newTo) || !IsChangedInPlace(before[from..], now[newFrom..], run))
                break;

            for (int i = 0; i < run; i++)
            {
                earlier.changed[from + i] = true;
                changed[newFrom + i] = true;
            }

            if (bothEnd)
                return;

            // The pair after the run is alike.
            from += run + 1;
            newFrom += run + 1;
        }

        MatchByContent(earlier, from, to, newFrom, newTo);
    }

    /// <summary>
    /// Whether a command draws what the earlier list's did, as it is or having drifted too little to be seen. One that
    /// drifted takes the earlier place, so that the drift it keeps is measured from where it was last drawn.
    /// </summary>
    private bool Keeps(DrawList earlier, int old, int index)
    {
        ref readonly var before = ref CollectionsMarshal.AsSpan(earlier.commands)[old];
        ref var now = ref CollectionsMarshal.AsSpan(commands)[index];
        if (!DrawCommand.Alike(before, now))
        {
            if (!DrawCommand.IsDriftOf(now, before))
                return false;

            now = now with { Target = before.Target, Matrix = before.Matrix };
            bounds[index] = earlier.bounds[old];
            covers[index] = earlier.covers[old];
        }

        framesAlike[index] = AlikeOneMore(earlier, old);
        return true;
    }

    /// <summary>
    /// Whether a run of commands that differ from the earlier ones beside them are new, and not the same commands
    /// in another order, as when one is brought to the front: those are matched by content, to draw only that one.
    /// </summary>
    private bool IsChangedInPlace(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now, int run)
    {
        // No pair in the run is alike, so a command of one side alike any of the other's lies elsewhere in the run.
        if (run > FewToCompareEach)
        {
            earlierInRun.Clear();
            foreach (var command in before[..run])
                earlierInRun.Add(command);
            foreach (var command in now[..run])
            {
                if (earlierInRun.Contains(command))
                    return false;
            }

            return true;
        }

        for (int i = 0; i < run; i++)
        {
            for (int j = 0; j < run; j++)
            {
                if (i != j && DrawCommand.Alike(now[i], before[j]))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Matches each command of this list to the first like one of the earlier list that lies after the last match,
    /// which keeps the order.
    /// </summary>
    private void MatchByContent(DrawList earlier, int from, int to, int newFrom, int newTo)
    {
        if (from == to || newFrom == newTo)
        {
            for (int i = from; i < to; i++)
                earlier.changed[i] = true;
            for (int i = newFrom; i < newTo; i++)
                changed[i] = true;
            return;
        }

        var before = earlier.commands;
        firstUnmatched.Clear();
        if (nextSame.Length < before.Count)
        {
            nextSame = new int[before.Count * 2];
            isMatched = new bool[before.Count * 2];
        }

        for (int i = to - 1; i >= from; i--)
        {
            nextSame[i] = firstUnmatched.TryGetValue(before[i], out int next) ? next : -1;
            firstUnmatched[before[i]] = i;
            isMatched[i] = false;
        }

        int lastMatch = from - 1;
        for (int i = newFrom; i < newTo; i++)
        {
            int match = firstUnmatched.GetValueOrDefault(commands[i], -1);
            while (match >= 0 && match <= lastMatch)
                match = nextSame[match];

            if (match < 0)
            {
                changed[i] = true;
                continue;
            }

            firstUnmatched[commands[i]] = nextSame[match];
            isMatched[match] = true;
            lastMatch = match;
            framesAlike[i] = AlikeOneMore(earlier, match);
        }

        for (int i = from; i < to; i++)
            earlier.changed[i] = !isMatched[i];
    }

    private static int AlikeOneMore(DrawList earlier, int old) => Math.Min(earlier.framesAlike[old] + 1, StillAfter);

    private void PaintWedge(SKCanvas canvas, in DrawCommand command)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(command.Pivot);
        builder.ArcTo(command.Wedge, -90, 359.99f * command.Share, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipPath(wedge, antialias: true);
        Paint(canvas, command);
        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, in DrawCommand command)
    {
        canvas.SetMatrix(command.Matrix);
        switch (command.Kind)
        {
            case DrawKind.Image:
                canvas.DrawImage(
                    command.Image, command.Source, command.Target, command.IsSmooth ? Smooth : Exact, Tinted(command));
                break;
            case DrawKind.Sliced:
                canvas.DrawImageNinePatch(
                    command.Image, command.Source, command.Target, SKFilterMode.Linear, Tinted(command));
                break;
            case DrawKind.Fill:
                fillPaint.Color = command.Color;
                canvas.DrawRect(command.Target, fillPaint);
                break;
        }
    }

    private SKPaint Tinted(in DrawCommand command)
    {
        imagePaint.Color = command.Color;
        imagePaint.ColorFilter = command.Tint == White ? null : FilterFor(command.Tint);
        return imagePaint;
    }

    private SKColorFilter FilterFor(uint tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        // A tint that is being animated never comes back, so the table must not grow for ever.
        if (tints.Count > 256)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    private void ForgetTints()
    {
        imagePaint.ColorFilter = null;
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
