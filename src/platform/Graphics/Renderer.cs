using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Draws a game's scene: on the window's GL canvas or into a PNG, through the same code. A frame is first listed as
/// commands, so that a canvas that holds the last frame needs only the pixels that changed drawn again.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly RasterCache cache;
    private readonly Painter painter;
    private readonly Damage damage = new();
    private readonly CoverMap coversNow = new();
    private readonly CoverMap coversBefore = new();
    /// <summary>An area larger than this share of the screen is drawn square by square.</summary>
    private const int LargeShare = 6;

    private readonly Backdrop backdrop = new();
    private readonly TileBackdrop squares = new();
    private readonly StillRuns runs = new();
    private readonly Pieces pieces = new();
    private readonly List<SKRectI> smallAreas = [];
    private readonly List<Pass> passes = [];
    private readonly List<SKRectI> copied = [];
    private readonly List<SKRectI> cleared = [];
    private DrawList listed = new();
    private DrawList shown = new();

    // Where the last frame went, since only there does it lie ready to be changed.
    private SKCanvas? shownOn;
    private SKRectI shownIn;

    public Renderer() : this(prepares: false)
    {
    }

    private Renderer(bool prepares)
    {
        cache = new RasterCache(prepares);
        painter = new Painter(cache);
    }

    public int PicturesDrawn => painter.PicturesDrawn;

    /// <summary>How many areas the last frame drew again, each in a pass over its commands.</summary>
    internal int PassesDrawn { get; private set; }

    /// <summary>How many runs of still commands the last frame drew as one picture each.</summary>
    internal int RunsDrawn { get; private set; }

    /// <summary>How many parts of commands in passes side by side the last frame drew together with another.</summary>
    internal int PartsJoined => pieces.Joined;

    /// <summary>The pixels of the canvas that the last frame drew again.</summary>
    public IReadOnlyList<SKRectI> ChangedAreas => damage.Areas;

    /// <summary>The bytes of pictures worth keeping, here and again as textures: about a dozen screens full.</summary>
    public static long BudgetFor(Vector2 screenSize) =>
        Math.Max(24 << 20, (long)(screenSize.X * screenSize.Y) * 4 * 12);

    /// <summary>A renderer whose pictures, once it is disposed of, go to the next renderer that wants them.</summary>
    public static Renderer ForPreparing() => new(prepares: true);

    /// <summary>Draws in each way that a frame does, so that GL can compile its shaders before the first one.</summary>
    public static void WarmUp(SKCanvas canvas)
    {
        using var cache = new RasterCache();
        using var list = new DrawList();
        var painter = new Painter(cache);
        var area = new Rect(0, 0, 8, 8);
        using var image = Rasteriser.Rasterise(new BoxPicture(new BoxStyle(Color.Black), area.Size), 8, 8);
        foreach (float turn in (float[])[0, 0.1f])
        {
            foreach (bool isAtRest in (bool[])[true, false])
            {
                var toPixels = Matrix3x2.CreateRotation(turn) * new Matrix3x2(1, 0, 0, -1, 10, 20);
                painter.Begin(list, area.Inflate(100), new PaintState(toPixels, Alpha: 1, Resolution: 1, isAtRest));
                painter.DrawImage(image, area);
                painter.DrawImage(image, area, Color.Black.WithAlpha(0.5f));
                painter.FillRect(area, Color.Black.WithAlpha(0.5f));
                list.Paint(canvas);
            }
        }
    }

    /// <summary>Clears the canvas and draws the camera's view with its top left corner at a pixel of it.</summary>
    public void Draw(Engine engine, SKCanvas canvas, Vector2 corner = default) =>
        DrawAll(canvas, List(engine, corner));

    /// <summary>
    /// Draws what changed since the frame that this renderer last drew onto the canvas, or all of it onto another.
    /// </summary>
    /// <returns>False when nothing changed, and nothing was drawn.</returns>
    public bool DrawChanges(Engine engine, SKCanvas canvas, Vector2 corner = default)
    {
        var screen = List(engine, corner);
        if (canvas != shownOn || screen != shownIn)
        {
            DrawAll(canvas, screen);
            return true;
        }

        damage.Clear();
        listed.Compare(shown);
        AddChanges(listed, coversNow, screen);
        AddChanges(shown, coversBefore, screen);
        damage.Crop(screen);
        smallAreas.Clear();
        passes.Clear();
        foreach (var area in damage.Areas)
        {
            if ((long)area.Width * area.Height * LargeShare > (long)screen.Width * screen.Height)
                squares.Plan(canvas, listed, shown, area, coversNow, coversBefore, passes);
            else
                smallAreas.Add(area);
        }

        if (smallAreas.Count > 0)
            backdrop.Plan(canvas, listed, smallAreas, passes);

        Paint(canvas);
        PassesDrawn = passes.Count;
        Shown(canvas, screen);
        return !damage.IsEmpty;
    }

    /// <summary>A canvas that each frame is also drawn onto whole, for checking the changes against.</summary>
    internal SKCanvas? Witness { get; set; }

    /// <summary>Makes the next frame be drawn whole, as after the canvas was drawn on by others.</summary>
    public void Invalidate() => shownOn = null;

    /// <summary>Draws the current frame with no display.</summary>
    public Snapshot Capture(Engine engine)
    {
        var size = engine.Camera.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(engine, surface.Canvas);
        shownOn = null;
        return new Snapshot(surface.Snapshot());
    }

    public void Dispose()
    {
        listed.Dispose();
        shown.Dispose();
        backdrop.Dispose();
        squares.Dispose();
        runs.Dispose();
        cache.Dispose();
    }

    /// <summary>Lists the frame's commands, once every picture in it is ready.</summary>
    /// <returns>The screen's pixels on the canvas.</returns>
    private SKRectI List(Engine engine, Vector2 corner)
    {
        do
            ListOnce(engine, corner);
        while (cache.AwaitMissed());

        var size = engine.Camera.ScreenSize;
        return SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    private void DrawAll(SKCanvas canvas, SKRectI screen)
    {
        canvas.Clear(SKColors.Black);
        listed.Paint(canvas);
        listed.CountAllStill();
        damage.Clear();
        damage.Add(canvas.DeviceClipBounds);
        backdrop.Forget();
        squares.Forget();
        runs.Forget();
        pieces.NewFrame();
        PassesDrawn = 1;
        RunsDrawn = 0;
        Shown(canvas, screen);
    }

    /// <summary>
    /// Draws the planned passes. They do not overlap, so no pass need be drawn whole before the next: every copy and
    /// every clear comes first, and then each command is drawn into each pass that it touches, one after another.
    /// GL then draws one picture many times over with nothing else changed in between, which costs it far less than
    /// changing texture, colour and shader at every draw. A run of still commands that has long been drawn alike comes
    /// as one picture of them all. A copy, a clear or a command in passes side by side is drawn once over them.
    /// </summary>
    private void Paint(SKCanvas canvas)
    {
        foreach (var kept in (ReadOnlySpan<MatchingSurface>)[backdrop.Pixels, squares.Pixels])
        {
            copied.Clear();
            foreach (var pass in passes)
            {
                if (pass.Kept == kept)
                    copied.Add(pass.Area);
            }

            Pieces.Join(copied);
            if (copied.Count > 0)
                kept.CopyTo(canvas, copied);
        }

        int first = listed.Count;
        cleared.Clear();
        foreach (var pass in passes)
        {
            first = Math.Min(first, pass.From);
            if (pass.Start == Start.Cleared)
                cleared.Add(pass.Area);
        }

        Pieces.Join(cleared);
        foreach (var area in cleared)
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }

        runs.Plan(canvas, listed, passes, first);
        RunsDrawn = 0;
        pieces.NewFrame();
        var planned = CollectionsMarshal.AsSpan(passes);
        for (int i = first; i < listed.Count; i++)
        {
            // A kept run ends before any pass starts within it: the passes that draw from it draw all of it.
            if (runs.StartingAt(i) is { } run)
            {
                foreach (var piece in pieces.Of(i, run.Area, planned))
                    run.Paint(canvas, piece);

                i += run.Length - 1;
                RunsDrawn++;
                continue;
            }

            foreach (var piece in pieces.Of(i, listed.Bounds[i], planned))
                listed.Paint(canvas, i, piece);
        }
    }

    /// <summary>Keeps the frame to compare the next one with, once its pictures have been drawn.</summary>
    private void Shown(SKCanvas canvas, SKRectI screen)
    {
        if (Witness is { } witness)
        {
            witness.Clear(SKColors.Black);
            listed.Paint(witness);
        }

        (shown, listed) = (listed, shown);
        shownOn = canvas;
        shownIn = screen;
        cache.EndFrame(BudgetFor(new Vector2(screen.Width, screen.Height)));
    }

    /// <summary>Adds the pixels of the commands that one frame has and the other lacks, where they may show.</summary>
    private void AddChanges(DrawList list, CoverMap covers, SKRectI screen)
    {
        covers.Find(list, screen);
        for (int i = 0; i < list.Count; i++)
        {
            if (list.Changed[i])
                damage.Add(covers.Shown(Overlap.Of(list.Bounds[i], screen), i));
        }
    }

    private void ListOnce(Engine engine, Vector2 corner)
    {
        engine.MakeCurrent();
        var camera = engine.Camera;
        var worldToPixels = Matrix3x2.CreateScale(camera.PixelsPerUnit, -camera.PixelsPerUnit);
        worldToPixels.Translation = corner + camera.ScreenSize / 2;
        painter.Begin(
            listed,
            Rect.Between(corner, corner + camera.ScreenSize),
            new PaintState(worldToPixels, Alpha: 1, camera.PixelsPerUnit, IsAtRest: true));
        try
        {
            painter.PushClip(camera.View);
            engine.Root.Render(painter);
        }
        catch (Exception exception)
        {
            engine.Report(exception);
        }
    }
}
