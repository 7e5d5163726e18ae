/*
 * Checks that drawing only the changed areas onto a kept canvas ends in the same picture as
 * drawing the whole frame. The abstract DrawingChanges builds one scene and holds the shared
 * tests, and its two subclasses supply a renderer and surfaces, on the CPU and on software GL. A
 * test settles the scene with DrawUntilStill, then changes a part, calls Step and DrawChanges, and
 * compares the two pictures. The expected picture comes from the renderer's Witness canvas, which
 * must be set before the first draw.
 */
using Purlwick.Platform.Text;
using SkiaSharp;

namespace Purlwick.Tests.Graphics;

/// <summary>On the CPU, as pictures and the tests draw.</summary>
public sealed class DrawingChangesTests : DrawingChanges
{
    /// <summary>
    /// This surface keeps its pixels from frame to frame, while the other receives the whole frame
    /// to compare with. The pixel sums in the base class count on 1080 by 1920.
    /// </summary>
    private readonly SKSurface frame = SKSurface.Create(new SKImageInfo(1080, 1920));
    private readonly SKSurface whole = SKSurface.Create(new SKImageInfo(1080, 1920));

    public DrawingChangesTests() => Renderer.Witness = whole.Canvas;

    protected override Renderer Renderer { get; } = new();

    [Fact]
    public void Another_canvas_or_a_moved_screen_is_drawn_whole()
    {
        DrawUntilStill();
        using var other = SKSurface.Create(new SKImageInfo(1200, 2000));
        // Nothing in the scene has changed, so it is the new canvas alone that makes this draw,
        // and over its full size.
        Assert.True(Renderer.DrawChanges(Engine, other.Canvas));
        Assert.Equal([other.Canvas.DeviceClipBounds], Renderer.ChangedAreas);
        Assert.True(Renderer.DrawChanges(Engine, other.Canvas, new Vector2(60, 40)));
        // The same canvas with the same offset again leaves nothing to draw.
        Assert.False(Renderer.DrawChanges(Engine, other.Canvas, new Vector2(60, 40)));
    }

    public override void Dispose()
    {
        // The engine goes first, then the renderer that drew it, then the surfaces.
        base.Dispose();
        Renderer.Dispose();
        frame.Dispose();
        whole.Dispose();
    }

    /// <summary>
    /// The canvas is the same on each call, as another one would be drawn whole.
    /// </summary>
    protected override bool DrawChanges() => Renderer.DrawChanges(Engine, frame.Canvas);

    /// <summary>
    /// Whoever asks for the pictures owns them; AssertSamePicture disposes both.
    /// </summary>
    protected override (SKImage Drawn, SKImage Expected) Pictures() => (frame.Snapshot(), whole.Snapshot());
}

/// <summary>On software GL, as the window draws.</summary>
public sealed class DrawingChangesOnGlTests : DrawingChanges
{
    private readonly OffscreenDisplay display = new(new Vector2(1080, 1920));
    private readonly SKSurface whole;

    public DrawingChangesOnGlTests()
    {
        whole = display.CreateSurface();
        Renderer.Witness = whole.Canvas;
    }

    protected override Renderer Renderer => display.Renderer;

    /// <summary>
    /// The surface was created by the display, so it is released before it.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        whole.Dispose();
        display.Dispose();
    }

    protected override bool DrawChanges() => display.DrawChanges(Engine);

    protected override (SKImage Drawn, SKImage Expected) Pictures()
    {
        // A snapshot of a GL surface lives on the GPU, where its pixels cannot be peeked at, so
        // each is copied to a raster image and only the copies are handed out.
        using var drawn = display.Screen.Snapshot();
        using var expected = whole.Snapshot();
        return (drawn.ToRasterImage(), expected.ToRasterImage());
    }
}

/// <summary>A canvas that keeps the last frame gets only what changed drawn again, and must end up as a whole frame.</summary>
public abstract class DrawingChanges : BareScene, IDisposable
{
    /// <summary>
    /// These are the parts that the tests change; what surrounds them in the drawing order decides
    /// what each change has to bring back.
    /// </summary>
    private readonly Fill under;
    private readonly Fill spot;
    private readonly Fill veil;
    private readonly Fill hidden;
    private readonly Fill buried;
    private readonly Image wheel;
    private readonly Label label;
    private readonly Image icon;
    private readonly Widget group;
    private readonly Widget row;

    protected DrawingChanges()
    {
        under = new Fill("#FF8000", 400, 400).Faded(0.4f);
        spot = new Fill("#FFFFFF", 20, 20).At(100, 60);
        veil = new Fill("#00FFFF", 40, 40).Faded(0.3f).At(110, 10);
        hidden = new Fill("#FFFF00", 120, 120).At(-200, 300).Hidden();
        label = new Label("Still", new TextStyle(60, Color.White)).At(0, 200);
        icon = new Image("icons/coin", 100).At(100, 0);
        group = new Widget(300, 300).At(-150, -300);
        buried = new Fill("#FFFFFF", 60, 60).At(-40, 0);
        wheel = new Image("icons/coin", 700).Faded(0.35f).At(0, -100);
        // The second child is opaque and covers the buried one, 300 wide against a part that
        // reaches from -70 to -10. Tests take it away as Children[1], so its place must stay.
        group.Add(buried, new Fill("#20A040", 300, 300), new Fill("#A02040", 150, 150).At(40, 40));
        row = new Widget().Hidden();
        // Eight squares 80 apart, from -280 to 280, with gaps of 40 between them. They lie under
        // the wheel and stay hidden but for one test.
        row.Add([.. Enumerable.Range(0, 8).Select(i => new Fill("#FFD040", 40, 40).At(i * 80 - 280, -300))]);
        // The order here is the drawing order, from back to front. The opaque backdrop has to stay
        // first, as some tests hide it as Children[0] to leave black below; the faded fills make a
        // layer drawn twice, or left out, show up in the pixels.
        Screen.Add(
            new Fill("#3050A0").Filling(0),
            new Fill("#FFFFFF", 600, 600).Faded(0.3f),
            new Fill("#000000", 500, 500).Faded(0.2f),
            under,
            row,
            wheel,
            group,
            spot,
            hidden,
            icon,
            label,
            new Fill("#FFFFFF", 900, 40).Faded(0.5f).At(0, 20),
            veil,
            new Fill("#FF00FF", 200, 60).Faded(0.3f).At(100, 0));
    }

    /// <summary>
    /// Each name has to match a case in Change. One that matched none would alter nothing, and the
    /// first step would fail as unseen.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "text", "tint", "colour", "shown and hidden", "moved", "turned", "scaled", "faded", "added", "destroyed",
        "brought to front", "partly filled", "changed under a bobbing part",
        "changed over a bobbing part", "moved under an opaque part and uncovered", "a large part turning",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_change_leaves_the_picture_that_a_whole_frame_draws(string change)
    {
        DrawUntilStill();
        for (int step = 1; step <= 8; step++)
        {
            Change(change, step);
            Step();
            // The first step must draw. Later ones need not, since some changes run out or end up
            // out of sight, but the picture is compared after each step all the same.
            Assert.True(DrawChanges() || step > 1, $"The {change} went unseen.");
            AssertSamePicture($"{change}, step {step}");
        }

        DrawUntilStill();
        AssertSamePicture($"{change}, at rest");
    }

    [Fact]
    public void A_still_screen_draws_nothing_and_a_moving_part_only_what_it_covers()
    {
        DrawUntilStill();
        for (int i = 0; i < 5; i++)
        {
            Step();
            // Stepping the engine without a change must not cause any drawing.
            Assert.False(DrawChanges());
        }

        var before = PixelsOf(icon);
        icon.X += 30;
        Step();
        Assert.True(DrawChanges());
        var after = PixelsOf(icon);
        var areas = Renderer.ChangedAreas;
        // The place that the icon left and the one it reached must each lie whole within a single
        // area, or a trace of the old one would stay.
        Assert.All([before, after], place => Assert.Contains(areas, area => area.Contains(place)));
        long drawn = areas.Sum(area => (long)area.Width * area.Height);
        // At least one icon's worth is drawn, and at most two with 40 pixels to spare each way.
        // For an icon of 100 by 100 that is 10000 to 39200 pixels.
        Assert.InRange(drawn, before.Width * before.Height, 2 * (before.Width + 40) * (before.Height + 40));
        AssertSamePicture("moved once");
    }

    [Fact]
    public void Parts_changing_side_by_side_under_a_large_turning_part_share_their_passes()
    {
        row.IsActive = true;
        DrawUntilStill();
        var passes = new List<int>();
        for (int step = 0; step < 24; step++)
        {
            wheel.Rotation += 9;
            // Alpha swings between 0.2 and 1, and adding i to the phase gives the squares
            // different values in the same frame.
            foreach (var (fill, i) in row.Children.Select((fill, i) => (fill, i)))
                fill.Alpha = 0.6f + 0.4f * MathF.Sin(step + i);
            Step();
            DrawChanges();
            AssertSamePicture($"the turn {step}");
            passes.Add(Renderer.PassesDrawn);
        }

        // Each part is a command of its own. Drawn each from its own lowest change, the squares of the parts, and
        // those between them, took 21 to 30 passes a frame here; joined, they take 8 to 15.
        Assert.InRange(passes.TakeLast(16).Average(), 1, 14);
    }

    [Fact]
    public void A_command_under_passes_side_by_side_is_drawn_once_over_them_together()
    {
        DrawUntilStill();
        for (int step = 0; step < 6; step++)
        {
            wheel.Rotation += 9;
            Step();
            DrawChanges();
            AssertSamePicture($"the turn {step}");

            // The wheel's area is drawn square by square, and the backdrop lies under every square.
            Assert.True(Renderer.PassesDrawn > 1);
            Assert.True(Renderer.PartsJoined > 0, $"The turn {step} drew each part on its own.");
        }
    }

    [Fact]
    public void A_picture_joining_the_page_of_others_draws_only_itself_again()
    {
        // Small pictures share a page, whose image is made anew whenever it takes another.
        var settled = new[] { new Image("icons/coin", 30).At(-400, -800), new Image("icons/coin", 34).At(400, -800) };
        Screen.Add(settled);
        // Eight frames in all, so that the two pictures are on their page and at rest before
        // another joins them.
        DrawUntilStill();
        DrawUntilStill();
        var newcomer = new Image("icons/coin", 38).At(0, -800);
        Screen.Add(newcomer);
        for (int step = 0; step < 6; step++)
        {
            Step();
            DrawChanges();
            AssertSamePicture($"step {step}");
            foreach (var still in settled)
            {
                var pixels = PixelsOf(still);
                // The newcomer stands 400 away from each, so an area touching either of them would
                // mean that the new page had caused it to be drawn again.
                Assert.DoesNotContain(Renderer.ChangedAreas, area => area.IntersectsWith(pixels));
            }
        }
    }

    [Fact]
    public void A_change_with_no_opaque_part_under_it_starts_from_black_and_not_from_what_was_kept_there()
    {
        // Nothing opaque lies under the corner: what a whole frame draws there starts from black.
        Screen.Children[0].IsActive = false;
        var layers = Enumerable.Range(0, 3).Select(i => new Fill("#40C0FF", 100, 100).Faded(0.5f).At(-400, 700)).ToList();
        var bobbing = new Fill("#FFFFFF", 30, 30).Faded(0.6f).At(-400, 700);
        Screen.Add([.. layers, bobbing]);
        DrawUntilStill();
        for (int step = 0; step < 6; step++)
        {
            // Under three layers, what lies under the bobbing part is kept; once two of them go, too little is left
            // under it to keep, and the area is drawn from its first command.
            if (step == 3)
                layers.Skip(1).ToList().ForEach(layer => layer.IsActive = false);
            // Six steps of 2 lift it by 12, so its edge is at most 27 from the middle of layers
            // that reach 50, and it never leaves them.
            bobbing.Y += 2;
            Step();
            DrawChanges();
            AssertSamePicture($"bob {step}");
        }
    }

    [Fact]
    public void Areas_drawn_in_one_frame_each_start_from_their_own_first_command()
    {
        // Each command is drawn into all the areas it touches before the next is, so an area copied from over three
        // layers must not have them drawn over again because another area starts lower, here from black.
        Screen.Children[0].IsActive = false;
        var layers = Enumerable.Range(0, 3)
            .Select(_ => new Fill("#40C0FF", 100, 100).Faded(0.5f).At(-400, 700))
            .ToList();
        var overLayers = new Fill("#FFFFFF", 30, 30).Faded(0.6f).At(-400, 700);
        // This one has no layers below it, so its area must start from black in the same frames in
        // which the other starts from the kept layers.
        var overNothing = new Fill("#FFFFFF", 30, 30).Faded(0.6f).At(400, 700);
        Screen.Add([.. layers, overLayers, overNothing]);
        DrawUntilStill();
        for (int step = 0; step < 4; step++)
        {
            overLayers.Y += 2;
            overNothing.Y -= 2;
            Step();
            DrawChanges();
            AssertSamePicture($"bob {step}");
        }
    }

    [Fact]
    public void Still_layers_over_a_change_are_drawn_as_one_picture_until_one_of_them_changes()
    {
        var bobbing = new Fill("#FFFFFF", 60, 60).At(-300, 600);
        // The layers are see-through and larger than the part bobbing below, so each has to be
        // blended again over it whenever it moves.
        var layers = Enumerable.Range(0, 3)
            .Select(i => new Image("icons/coin", 200 + i * 20).Faded(0.4f).At(-300 + i * 9, 600))
            .ToList();
        Screen.Add([bobbing, .. layers]);
        DrawUntilStill();
        var runs = new List<int>();
        for (int step = 0; step < 30; step++)
        {
            // Up by 3 and down by 3 in turn, so something below the layers changes in each frame
            // while they stay still.
            bobbing.Y += step % 2 == 0 ? 3 : -3;
            if (step == 12)
                layers[1].Tint = new Color(1, 0.3f, 0.3f, 1);
            if (step == 20)
                layers[2].IsActive = false;
            Step();
            DrawChanges();
            AssertSamePicture($"bob {step}");
            runs.Add(Renderer.RunsDrawn);
        }

        // Kept after eight frames alike, dropped when one changes, and kept again once the rest are still as long.
        var kept = Enumerable.Range(0, 30).Select(step => step is >= 7 and < 12 or >= 27 ? 1 : 0);
        Assert.Equal(kept, runs);
    }

    /// <summary>
    /// A turned picture that drifts a twentieth of a pixel a frame is drawn again only every few frames. Kept with the
    /// still layers over it, it would undo their picture each time it moves, and they would never be kept.
    /// </summary>
    [Fact]
    public void A_picture_that_drifts_among_still_layers_leaves_those_over_it_kept_as_one_picture()
    {
        var bobbing = new Fill("#FFFFFF", 60, 60).At(-300, 600);
        var layers = Enumerable.Range(0, 4)
            .Select(i => new Image("icons/coin", 200 + i * 20).Faded(0.4f).At(-300 + i * 9, 600))
            .ToList();
        // The second of four, so there is a still layer under it and two over it.
        var drifting = layers[1];
        drifting.Rotation = 10;
        Screen.Add([bobbing, .. layers]);
        DrawUntilStill();
        var runs = new List<int>();
        for (int step = 0; step < 40; step++)
        {
            bobbing.Y += step % 2 == 0 ? 3 : -3;
            // Drifts of 0.05 and 0.1 stay below an eighth of a pixel and 0.15 does not, so it is
            // drawn again about every third frame.
            drifting.X += 0.05f;
            Step();
            DrawChanges();
            AssertSamePicture($"bob {step}");
            runs.Add(Renderer.RunsDrawn);
        }

        // Only the second half is checked, which leaves 20 frames for the run to be formed; after
        // that it must hold in spite of the drift.
        Assert.All(runs.TakeLast(20), count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_kept_run_draws_each_of_its_layers_where_they_lie_apart()
    {
        // Wide enough, from -510 to -90, to reach under both piles of coins.
        var bobbing = new Fill("#FFFFFF", 420, 60).At(-300, 600);
        var layers = Enumerable.Range(0, 6)
            .Select(i => new Image("icons/coin", 120 + i % 3 * 10).Faded(0.4f).At(i < 3 ? -440 : -160, 600))
            .ToList();
        Screen.Add([bobbing, .. layers]);
        DrawUntilStill();
        // The coins come a frame after the first, and are still only once they have stood as long again.
        for (int step = 0; step < 20; step++)
        {
            bobbing.Y += step % 2 == 0 ? 3 : -3;
            Step();
            DrawChanges();
            AssertSamePicture($"bob {step}");
        }

        // One run for both piles, not one for each; the comparisons in the loop show that neither
        // pile is lost from it.
        Assert.Equal(1, Renderer.RunsDrawn);
    }

    [Fact]
    public void A_part_that_slides_draws_anew_only_when_it_reaches_another_pixel()
    {
        DrawUntilStill();
        int drawn = 0;
        for (int step = 0; step < 9; step++)
        {
            // Nine steps of a third make 3 pixels, so about three draws are due; the range of 2 to
            // 4 leaves room for rounding at either end.
            icon.X += 1 / 3f;
            Step();
            drawn += DrawChanges() ? 1 : 0;
            AssertSamePicture($"the slide's step {step}");
        }

        Assert.InRange(drawn, 2, 4);
    }

    [Fact]
    public void What_moves_wholly_under_an_opaque_part_draws_nothing()
    {
        DrawUntilStill();
        for (int step = 0; step < 4; step++)
        {
            // Four steps of 5 take it from -70..-10 to -50..10, still well under the cover. Its
            // colour changes too, so neither kind of change may cause drawing.
            buried.X += 5;
            buried.Color = step % 2 == 0 ? Color.Black : Color.White;
            Step();
            Assert.False(DrawChanges(), $"Step {step} drew what cannot be seen.");
        }

        group.Children[1].IsActive = false;
        Step();
        Assert.True(DrawChanges());
        // With the cover gone, the buried part must appear where it is now, though its moves were
        // never drawn.
        Assert.Contains(Renderer.ChangedAreas, area => area.Contains(PixelsOf(buried)));
        AssertSamePicture("uncovered");
    }

    public static TheoryData<string> OpaquePictures => ["a layer kept as one picture", "a sliced sprite"];

    /// <summary>Pictures whose opaque middle is found other than a sprite's is: both hide what moves under them.</summary>
    [Theory]
    [MemberData(nameof(OpaquePictures))]
    public void What_moves_under_an_opaque_picture_draws_nothing(string picture)
    {
        var under = new Fill("#FFFFFF", 40, 40).At(300, -600);
        // Both covers stay over the small part while it moves 21 to the right. The layer's
        // rectangle runs from 200 to 400 across and from -700 to -500 up, just what its fill
        // covers.
        Node over = picture == "a sliced sprite"
            ? new Image("board/walls/dot:summer", 240, 300).At(300, -600)
            : new CachedLayer(new Rect(200, -700, 200, 200)) { new Fill("#208040", 200, 200).At(300, -600) };
        Screen.Add(under, over);
        DrawUntilStill();
        for (int step = 0; step < 3; step++)
        {
            under.X += 7;
            Step();
            Assert.False(DrawChanges(), $"Step {step} drew what {picture} hides.");
            AssertSamePicture($"{picture}, step {step}");
        }

        over.IsActive = false;
        Step();
        // Shows that the part was hidden by the cover and not merely missed.
        Assert.True(DrawChanges());
        AssertSamePicture($"{picture} gone");
    }

    /// <summary>A part bobbing just inside the edge of an opaque one, whose edge does not lie on whole squares.</summary>
    [Theory]
    [InlineData(-111, 0, true)]
    [InlineData(0, 111, true)]
    [InlineData(111, -111, true)]
    [InlineData(-131, 0, false)]
    [InlineData(0, -128, false)]
    public void What_bobs_under_the_edge_of_an_opaque_part_draws_nothing(int x, int y, bool isHidden)
    {
        // The cover reaches 125 from its middle and the part 10 from its own. At 111 its edge is
        // at 121, or 122.5 when it bobs, and stays hidden; at 128 and 131 it reaches 138 and 141
        // and shows.
        var under = new Fill("#FFFFFF", 20, 20).At(300 + x, -600 + y);
        Screen.Add(under, new Fill("#208040", 250, 250).At(300, -600));
        DrawUntilStill();
        for (int step = 0; step < 3; step++)
        {
            under.Y += step % 2 == 0 ? 1.5f : -1.5f;
            Step();
            Assert.Equal(!isHidden, DrawChanges());
            AssertSamePicture($"step {step}");
        }
    }

    /// <summary>
    /// A part bobbing across an edge of an opaque one is drawn again only where it shows. One in a corner of the
    /// screen, under a bar that runs on past the screen's edges, is not drawn at all.
    /// </summary>
    [Theory]
    [InlineData("across the bottom edge", 300, -725, 300, -600)]
    [InlineData("across the left edge", 175, -600, 300, -600)]
    [InlineData("in the corner", -535, 955, -540, 960)]
    public void What_bobs_across_the_edge_of_an_opaque_part_is_drawn_again_only_where_it_shows(
        string where, int x, int y, int barX, int barY)
    {
        var under = new Fill("#FFFFFF", 40, 40).At(x, y);
        var bar = new Fill("#208040", 250, 250).At(barX, barY);
        Screen.Add(under, bar);
        DrawUntilStill();
        var hidden = PixelsOf(bar);
        // A rim of one pixel is left out, since positions are cut to whole pixels and the edge
        // itself may be drawn.
        hidden.Inflate(-1, -1);
        // Worked out from the places, so each case sets its own expectation: only the one in the
        // corner is hidden, because the bar covers what the screen shows of it.
        bool isHidden = hidden.Contains(SKRectI.Intersect(PixelsOf(under), SKRectI.Create(1080, 1920)));
        for (int step = 0; step < 3; step++)
        {
            under.Y += step % 2 == 0 ? 1.5f : -1.5f;
            Step();
            Assert.Equal(!isHidden, DrawChanges());
            // Holds for the parts that show as well: what is drawn again must stop at the bar's
            // edge.
            Assert.DoesNotContain(Renderer.ChangedAreas, area => area.IntersectsWith(hidden));
            AssertSamePicture($"bob {step} {where}");
        }
    }

    [Fact]
    public void A_large_change_after_the_screen_changed_size_draws_what_a_whole_frame_does()
    {
        DrawUntilStill();
        // A large change is drawn before the size is altered, so that the renderer has worked at
        // the old size and would show it if anything from then were used again.
        wheel.Rotation += 9;
        Step();
        DrawChanges();
        // Only the camera's screen changes; the canvas drawn to keeps its size.
        Engine.Camera.ScreenSize = new Vector2(720, 1280);
        DrawUntilStill();
        for (int step = 1; step <= 3; step++)
        {
            wheel.Rotation += 9;
            Step();
            Assert.True(DrawChanges());
            AssertSamePicture($"the turn {step} at the new size");
        }
    }

    /// <summary>
    /// The base method is not virtual, so this one hides it to let the subclasses override it. It
    /// is reached through IDisposable only because the class names that interface again; otherwise
    /// a call through the interface would end in BareScene and leave the surfaces and the renderer
    /// undisposed.
    /// </summary>
    public new virtual void Dispose() => base.Dispose();

    protected abstract Renderer Renderer { get; }

    /// <summary>
    /// True when something was drawn. The subclass must pass the same canvas each time, the one
    /// that Pictures then reads.
    /// </summary>
    protected abstract bool DrawChanges();

    /// <returns>The frame as drawn, and as a whole frame draws it, on the CPU.</returns>
    protected abstract (SKImage Drawn, SKImage Expected) Pictures();

    /// <summary>
    /// Steps count from 1 to 8, so step / 8f ends at exactly 1, and an odd or even step tells
    /// changes that go back and forth apart.
    /// </summary>
    private void Change(string change, int step)
    {
        switch (change)
        {
            case "text": label.Text = $"Changed {step}"; break;
            case "tint": icon.Tint = step % 2 == 0 ? Color.White : new Color(1, 0.3f, 0.3f, 1); break;
            // This is the opaque cover in the group. With an alpha of 1/8 at first it lets the
            // buried part through, and at step 8 it hides it again.
            case "colour": ((Fill)group.Children[1]).Color = Color.Black.WithAlpha(step / 8f); break;
            case "shown and hidden": hidden.IsActive = step % 2 == 1; break;
            case "moved": icon.X += 13; break;
            case "turned": icon.Rotation += 11; break;
            case "scaled": group.UniformScale = 1 + step * 0.05f; break;
            case "faded": group.Alpha = 1 - step * 0.1f; break;
            case "added": group.Add(new Fill("#FFFFFF", 20, 20).At(step * 25 - 100, 0)); break;
            // The label goes first, then the group's last child. The guard compares the step with
            // the children left, so the later steps may destroy nothing.
            case "destroyed" when step <= group.Children.Count: (step == 1 ? label : group.Children[^1]).Destroy(); break;
            case "brought to front": (step % 2 == 0 ? icon : group).BringToFront(); break;
            case "changed under a bobbing part":
                icon.Y += step % 2 == 0 ? 3 : -3;
                // For four steps only the icon bobs, so what lies around it can be kept; from the
                // fifth the spot below it changes as well, and anything kept with the old spot
                // would show. The veil in the next case does the same from above.
                spot.Color = step < 5 ? spot.Color : Color.Black.WithAlpha(step / 8f);
                break;
            case "changed over a bobbing part":
                icon.Y += step % 2 == 0 ? 3 : -3;
                veil.Color = step < 5 ? veil.Color : Color.Black.WithAlpha(step / 8f);
                break;
            // From an eighth of the circle at step 1 to the full picture at step 8.
            case "partly filled": (icon.FillMethod, icon.FillAmount) = (FillMethod.Clockwise, step / 8f); break;
            case "a large part turning":
                wheel.Rotation += 9;
                icon.Y += step % 2 == 0 ? 3 : -3;
                spot.Color = step < 5 ? spot.Color : Color.Black.WithAlpha(step / 8f);
                break;
            case "moved under an opaque part and uncovered":
                buried.X += 7;
                // The cover is off in steps 1, 5 and 6. The part moves unseen in steps 2 to 4,
                // must show in its new place at 5, moves in plain sight at 6 and is covered again
                // from 7.
                group.Children[1].IsActive = step is not (1 or 5 or 6);
                break;
        }
    }

    /// <summary>
    /// Four frames let the scene be laid out and drawn in full. What they draw is not checked, so a
    /// test that needs a longer rest calls this twice.
    /// </summary>
    protected void DrawUntilStill()
    {
        for (int i = 0; i < 4; i++)
        {
            Step();
            DrawChanges();
        }
    }

    private SKRectI PixelsOf(Widget widget)
    {
        var area = widget.WorldArea;
        var min = Engine.Camera.WorldToScreen(area.Min);
        var max = Engine.Camera.WorldToScreen(area.Max);
        // Heights count upwards from the bottom and pixel rows downwards from the top, so the
        // upper edge comes from Max: heights 900 to 1000 become rows 920 to 1020. This holds only
        // while the screen is 1920 high, and fractions are cut off.
        return new SKRectI((int)min.X, 1920 - (int)max.Y, (int)max.X, 1920 - (int)min.Y);
    }

    /// <summary>Alike but for a smoothed edge, which Skia may shade a little differently within another clip.</summary>
    private void AssertSamePicture(string when)
    {
        // In steps of one colour channel, which runs from 0 to 255.
        const int Tolerance = 8;
        var pictures = Pictures();
        using var drawn = pictures.Drawn;
        using var expected = pictures.Expected;
        using var drawnPixels = drawn.PeekPixels();
        using var expectedPixels = expected.PeekPixels();
        var mine = drawnPixels.GetPixelSpan<byte>();
        var theirs = expectedPixels.GetPixelSpan<byte>();
        int first = 0;
        // Goes byte by byte to the first channel that differs by more than the tolerance; reaching
        // the end means that the pictures match.
        while (first < mine.Length && Math.Abs(mine[first] - theirs[first]) <= Tolerance)
            first++;
        if (first == mine.Length)
            return;

        // Four bytes make a pixel and 1080 pixels a row. Byte 4330 is in pixel 1082, which is the
        // one at 2, 1.
        int pixel = first / 4;
        string Colour(ReadOnlySpan<byte> bytes) => string.Join(",", bytes.Slice(pixel * 4, 4).ToArray());
        Assert.Fail($"After the {when}, the pixel at {pixel % 1080}, {pixel / 1080} is {Colour(mine)}, not "
            + $"{Colour(theirs)}, in the areas {string.Join(" ", Renderer.ChangedAreas)}.");
    }
}
