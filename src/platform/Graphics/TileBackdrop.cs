using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Draws a large changed area, such as a full-screen burst over a board whose cats still breathe, square by square:
/// each square is drawn from the highest opaque command that fills it, or from a copy of the still commands under its
/// own lowest change, kept here. Squares that can be drawn alike are joined into rectangles, so that a pass over the
/// commands serves many of them: two squares whose lowest changes differ still join when no command between those
/// touches either of them.
/// </summary>
internal sealed class TileBackdrop : IDisposable
{
    /// <summary>Fewer kept commands than this save less than the copy costs.</summary>
    private const int LeastKept = 2;

    /// <summary>How many frames a square waits to be kept again, when what lies under its changes keeps changing.</summary>
    private const int Patience = 8;

    private readonly TileGroups<Keeping> keeping = new();
    private readonly TileGroups<Step> drawing = new();
    private readonly List<int> changed = [];
    private Square[] squares = [];
    private readonly MatchingSurface keptPixels = new();
    private long frame;

    public void Forget()
    {
        foreach (var square in squares)
            square.IsHeld = false;
    }

    /// <summary>Plans how the squares of an area that changed are drawn again, keeping what they will copy.</summary>
    /// <param name="earlier">The last frame, whose commands that this frame lacks are marked as changed.</param>
    public void Plan(
        SKCanvas canvas, DrawList list, DrawList earlier, SKRectI area, CoverMap now, CoverMap before,
        List<Pass> passes)
    {
        Fit(canvas, now);
        frame++;
        FindChanges(list, earlier, area, now, before);
        foreach (int tile in changed)
        {
            var square = squares[tile];
            square.Step = Plan(square, list, now.AreaOf(tile), now.CoverOf(tile), frame);
        }

        KeepWhatWasPlanned(list, now);
        drawing.Clear();
        foreach (int tile in changed)
            drawing.Add(tile, squares[tile].Step, squares[tile].Change);

        // From the highest command that every square of the group may be drawn from, so as to go over the fewest.
        foreach (var (pixels, step) in drawing.Find(now.Columns))
            passes.Add(new Pass(pixels, step.Start, step.Latest, step.Start == Start.Copied ? keptPixels : null));
    }

    /// <summary>What is kept, to be copied back.</summary>
    public MatchingSurface Pixels => keptPixels;

    public void Dispose() => keptPixels.Dispose();

    /// <summary>Finds the squares of the area where a change shows, where, and the lowest new command there.</summary>
    private void FindChanges(DrawList list, DrawList earlier, SKRectI area, CoverMap now, CoverMap before)
    {
        foreach (int tile in changed)
            squares[tile].Change = SKRectI.Empty;
        changed.Clear();
        Mark(list, area, now, isNew: true);
        Mark(earlier, area, before, isNew: false);
        LowerToRestless(list, area, now);
    }

    /// <summary>
    /// Lowers what each changed square keeps to below the lowest command in it that, though alike this frame, is not
    /// still: what is kept must not be undone the next time that one moves.
    /// </summary>
    private void LowerToRestless(DrawList list, SKRectI area, CoverMap covers)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list.Changed[i] || !list.IsRestless(i))
                continue;
            if (Overlap.Of(list.Bounds[i], area) is not { IsEmpty: false } pixels)
                continue;

            var (left, top, right, bottom) = covers.Touching(pixels);
            for (int row = top; row < bottom; row++)
            {
                for (int column = left; column < right; column++)
                {
                    int tile = row * covers.Columns + column;
                    var square = squares[tile];
                    bool shows = covers.CoverOf(tile) <= i && !Overlap.Of(pixels, covers.AreaOf(tile)).IsEmpty;
                    if (!square.Change.IsEmpty && i < square.Lowest && shows)
                        square.Lowest = i;
                }
            }
        }
    }

    private void Mark(DrawList list, SKRectI area, CoverMap covers, bool isNew)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!list.Changed[i] || Overlap.Of(list.Bounds[i], area) is not { IsEmpty: false } pixels)
                continue;

            var (left, top, right, bottom) = covers.Touching(pixels);
            for (int row = top; row < bottom; row++)
            {
                for (int column = left; column < right; column++)
                {
                    int tile = row * covers.Columns + column;
                    var part = Overlap.Of(pixels, covers.AreaOf(tile));
                    if (covers.CoverOf(tile) > i || part.IsEmpty)
                        continue;

                    var square = squares[tile];
                    if (square.Change.IsEmpty)
                    {
                        changed.Add(tile);
                        square.Lowest = int.MaxValue;
                    }

                    square.Change = square.Change.IsEmpty ? part : SKRectI.Union(square.Change, part);
                    if (isNew)
                        square.Lowest = Math.Min(square.Lowest, i);
                }
            }
        }
    }

    /// <summary>Where a square is drawn from: what is kept of it, what is worth keeping now, or what fills it.</summary>
    private static Step Plan(Square square, DrawList list, SKRectI pixels, int cover, long frame)
    {
        int bottom = Math.Max(cover, 0);
        if (square.HeldUpTo(list, bottom, pixels) is var from and > 0)
            return new Step(Start.Copied, from, list.NextTouching(pixels, from));

        int lowest = Math.Min(square.Lowest, list.Count);
        if (frame - square.Since >= Patience && list.CountTouching(pixels, bottom, lowest) >= LeastKept)
        {
            square.Since = frame;
            square.Bottom = bottom;
            square.Top = lowest;
            return new Step(Start.Copied, list.LastTouching(pixels, lowest) + 1, lowest, IsKept: true);
        }

        // The cover, or the first command over black, must be drawn; nothing under it and over the one before does.
        return cover < 0
            ? new Step(Start.Cleared, 0, list.NextTouching(pixels, 0))
            : new Step(Start.Covered, list.LastTouching(pixels, cover) + 1, cover);
    }

    /// <summary>Draws into the backdrop what the squares are now to keep, in as few rectangles as they allow.</summary>
    private void KeepWhatWasPlanned(DrawList list, CoverMap now)
    {
        keeping.Clear();
        foreach (int tile in changed)
        {
            var square = squares[tile];
            if (square.Step.IsKept)
            {
                square.Take(list, now.AreaOf(tile));
                keeping.Add(tile, new Keeping(square.Bottom, square.Top), now.AreaOf(tile));
            }
        }

        // Cleared first, so that the parts of a square that its cover leaves hold no older frame.
        var canvas = keptPixels.Canvas;
        foreach (var (pixels, (bottom, top)) in keeping.Find(now.Columns))
        {
            canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear(SKColors.Black);
            list.Paint(canvas, pixels, bottom, top);
            canvas.Restore();
        }
    }

    /// <summary>Makes a surface as large as the canvas, of its kind, and forgets what did not come from it.</summary>
    private void Fit(SKCanvas canvas, CoverMap now)
    {
        // A screen of another size has other squares, and what was marked of the old ones means nothing.
        if (squares.Length != now.Count)
        {
            squares = [.. Enumerable.Range(0, now.Count).Select(_ => new Square())];
            changed.Clear();
        }

        if (keptPixels.Fit(canvas))
            Forget();
    }

    /// <summary>
    /// How a square is drawn: from its start, then the commands from any of <paramref name="Earliest"/> to
    /// <paramref name="Latest"/> up, since none between those touches it.
    /// </summary>
    /// <param name="IsKept">Whether the commands under <paramref name="Latest"/> are to be kept first.</param>
    private readonly record struct Step(Start Start, int Earliest, int Latest, bool IsKept = false)
        : ISquarePlan<Step>
    {
        public static Step? Join(Step first, Step second) =>
            first.Start == second.Start && first.Earliest <= second.Latest && second.Earliest <= first.Latest
                ? new Step(first.Start, Math.Max(first.Earliest, second.Earliest), Math.Min(first.Latest, second.Latest))
                : null;
    }

    /// <summary>The commands whose pixels a square is to keep, over black.</summary>
    private readonly record struct Keeping(int Bottom, int Top) : ISquarePlan<Keeping>
    {
        public static Keeping? Join(Keeping first, Keeping second) => first == second ? first : null;
    }

    /// <summary>A square of the screen: how it changed this frame, and what the backdrop holds of it.</summary>
    private sealed class Square
    {
        /// <summary>The pixels of it that changed this frame.</summary>
        public SKRectI Change { get; set; }

        /// <summary>The lowest command of this frame that is new in it, or not still, and shows.</summary>
        public int Lowest { get; set; }

        public Step Step { get; set; }

        /// <summary>The commands touching it whose pixels the backdrop holds, over black.</summary>
        public List<DrawCommand> Commands { get; } = [];

        public bool IsHeld { get; set; }

        /// <summary>The frame in which it was last kept.</summary>
        public long Since { get; set; } = long.MinValue / 2;

        public int Bottom { get; set; }

        public int Top { get; set; }

        /// <summary>Keeps the commands touching it from <see cref="Bottom"/> to <see cref="Top"/>.</summary>
        public void Take(DrawList list, SKRectI pixels)
        {
            IsHeld = true;
            Commands.Clear();
            for (int i = Bottom; i < Top; i++)
            {
                if (list.Bounds[i].IntersectsWith(pixels))
                    Commands.Add(list[i]);
            }
        }

        /// <returns>
        /// Where the commands that it holds end in this frame's list, counting from the bottom; 0 when they have
        /// changed, or when it holds none.
        /// </returns>
        public int HeldUpTo(DrawList list, int bottom, SKRectI pixels)
        {
            if (!IsHeld || Commands.Count == 0)
                return 0;

            int held = 0;
            var bounds = list.Bounds;
            for (int i = bottom; i < bounds.Length; i++)
            {
                if (!bounds[i].IntersectsWith(pixels))
                    continue;
                if (list[i] != Commands[held])
                    return 0;
                if (++held == Commands.Count)
                    return i + 1;
            }

            return 0;
        }
    }
}
