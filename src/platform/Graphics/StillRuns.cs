using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Runs of still commands that changes lie under, each kept as one picture over clear: the dim, the glow and the halo
/// over a board whose cats breathe, or a panel over a turning burst. A pass draws the picture in place of the run, and
/// GL shades each pixel once where it shaded it once a command. Drawn over what lies under it, the picture gives what
/// the commands would, but for the rounding of each blend.
/// </summary>
internal sealed class StillRuns : IDisposable
{
    /// <summary>A picture must spare this many times its own pixels to be worth keeping and drawing.</summary>
    private const float LeastSaving = 1.5f;

    private const int MostRuns = 6;

    /// <summary>Frames in a row that a run must be drawn alike to be kept: one that changes at once is not.</summary>
    private const int Patience = 8;

    /// <summary>All that is kept, in screens.</summary>
    private const int MostScreens = 2;

    // The runs of the last frame and of this one, each with a picture or still waiting for one.
    private readonly List<Run> followed = [];
    private readonly List<Run> used = [];
    private Run?[] byStart = [];

    /// <summary>Finds the runs worth a picture among what the passes draw, and makes the pictures now due.</summary>
    public void Plan(SKCanvas canvas, DrawList list, IReadOnlyList<Pass> passes, int first)
    {
        used.Clear();
        if (byStart.Length < list.Count)
            byStart = new Run?[list.Count * 2];
        Array.Clear(byStart);

        var screen = canvas.DeviceClipBounds;
        long budget = (long)screen.Width * screen.Height * MostScreens;
        for (int start = first; start < list.Count;)
        {
            int end = RunFrom(list, passes, start);
            if (end - start >= 2 && used.Count < MostRuns && Area(list, start, end, screen) is var area
                && Saving(list, passes, start, end, area))
            {
                byStart[start] = FindOrMake(canvas, list, start, end, area, ref budget);
            }

            start = Math.Max(end, start + 1);
        }

        foreach (var run in followed)
        {
            if (!used.Contains(run))
                run.Dispose();
        }

        followed.Clear();
        followed.AddRange(used);
    }

    /// <summary>The run kept from a command on, if there is one this frame.</summary>
    public Run? StartingAt(int index) => index < byStart.Length ? byStart[index] : null;

    public void Forget()
    {
        foreach (var run in followed)
            run.Dispose();
        followed.Clear();
        used.Clear();
        Array.Clear(byStart);
    }

    public void Dispose() => Forget();

    /// <returns>
    /// Where the run of still commands from an index ends: at the next command that is not still, or at the next that
    /// a pass starts from, since a pass must not draw what lies under its start.
    /// </returns>
    private static int RunFrom(DrawList list, IReadOnlyList<Pass> passes, int start)
    {
        int end = start;
        while (end < list.Count && !list.IsRestless(end))
            end++;
        foreach (var pass in passes)
        {
            if (pass.From > start && pass.From < end)
                end = pass.From;
        }

        return end;
    }

    private static SKRectI Area(DrawList list, int start, int end, SKRectI screen)
    {
        var area = SKRectI.Empty;
        for (int i = start; i < end; i++)
            area = area.IsEmpty ? list.Bounds[i] : SKRectI.Union(area, list.Bounds[i]);
        area.Intersect(screen);
        return area;
    }

    /// <summary>Whether the commands paint far more pixels in the passes that draw them all than the picture.</summary>
    private static bool Saving(DrawList list, IReadOnlyList<Pass> passes, int start, int end, SKRectI area)
    {
        long painted = 0, pictured = 0;
        foreach (var pass in passes)
        {
            if (pass.From > start || Overlap.Of(pass.Area, area) is not { IsEmpty: false } shown)
                continue;

            var touched = Touched(list.Bounds[start..end], shown);
            pictured += (long)touched.Width * touched.Height;
            for (int i = start; i < end; i++)
            {
                if (Overlap.Of(list.Bounds[i], shown) is { IsEmpty: false } part)
                    painted += (long)part.Width * part.Height;
            }
        }

        return pictured > 0 && painted >= pictured * LeastSaving;
    }

    /// <summary>The least rectangle that holds the parts of an area that some of the commands may touch.</summary>
    private static SKRectI Touched(ReadOnlySpan<SKRectI> bounds, SKRectI area)
    {
        var touched = SKRectI.Empty;
        foreach (var one in bounds)
        {
            if (Overlap.Of(one, area) is { IsEmpty: false } part)
                touched = touched.IsEmpty ? part : SKRectI.Union(touched, part);
        }

        return touched;
    }

    /// <returns>The run kept, or null while it has not yet stood still long enough to be worth a picture.</returns>
    private Run? FindOrMake(SKCanvas canvas, DrawList list, int start, int end, SKRectI area, ref long budget)
    {
        long size = (long)area.Width * area.Height;
        var run = Followed(list, start, end, area) ?? new Run(list, start, end, area);
        used.Add(run);
        run.Seen++;
        if (run.Seen < Patience)
            return null;
        if (!run.IsMade && (size > budget || !run.Make(canvas, list, start)))
            return null;

        budget -= size;
        return run;
    }

    private Run? Followed(DrawList list, int start, int end, SKRectI area)
    {
        foreach (var run in followed)
        {
            if (run.Area == area && !used.Contains(run) && run.Holds(list, start, end))
                return run;
        }

        return null;
    }

    /// <summary>A run of commands, how many frames in a row it was drawn, and once kept, its picture.</summary>
    internal sealed class Run : IDisposable
    {
        private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

        private readonly DrawCommand[] commands;
        private readonly SKRectI[] bounds;
        private SKImage? picture;

        public Run(DrawList list, int start, int end, SKRectI area)
        {
            commands = new DrawCommand[end - start];
            bounds = new SKRectI[end - start];
            for (int i = start; i < end; i++)
            {
                commands[i - start] = list[i];
                bounds[i - start] = list.Bounds[i];
            }

            Area = area;
        }

        /// <summary>Where it lies on the canvas.</summary>
        public SKRectI Area { get; }

        /// <summary>How many commands it holds.</summary>
        public int Length => commands.Length;

        public int Seen { get; set; }

        public bool IsMade => picture is not null;

        /// <returns>False when no surface could be had for it.</returns>
        public bool Make(SKCanvas canvas, DrawList list, int start)
        {
            using var surface = MatchingSurface.Like(canvas, Area.Width, Area.Height);
            if (surface is null)
                return false;

            surface.Canvas.Clear(SKColors.Transparent);
            list.PaintMoved(surface.Canvas, start, start + Length, new SKPointI(-Area.Left, -Area.Top));
            picture = surface.Snapshot();
            return true;
        }

        public bool Holds(DrawList list, int start, int end)
        {
            if (end - start != commands.Length)
                return false;
            for (int i = start; i < end; i++)
            {
                if (list[i] != commands[i - start])
                    return false;
            }

            return true;
        }

        /// <summary>
        /// Paints the picture where it touches an area, in place of the commands it holds. The picture is clear
        /// wherever none of them is, and is drawn only about those that lie in the area.
        /// </summary>
        public void Paint(SKCanvas canvas, SKRectI area)
        {
            var shown = Touched(bounds, area);
            shown.Intersect(Area);
            if (shown.IsEmpty)
                return;

            var source = shown;
            source.Offset(-Area.Left, -Area.Top);
            canvas.DrawImage(picture, source, shown, Exact);
        }

        public void Dispose() => picture?.Dispose();
    }
}
