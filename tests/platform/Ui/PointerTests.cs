/*
 * Tests which object a press, click, drag or wheel turn reaches, and how a scrolling list answers.
 * Clickable targets add their names to a shared list of hits, and a World node under the root adds
 * "world" when a press has landed on no widget. Input calls only queue or record what the pointer
 * did; stepping the engine lets it take effect, after which a test reads the hits.
 */
namespace Purlwick.Tests.Ui;

public sealed class PointerTests : BareScene
{
    private static readonly Vector2 Middle = Canvas.DesignSize / 2;

    private readonly List<string> hits = [];

    /// <summary>
    /// World and the targets write to this same list, so it has to be cleared between clicks and
    /// not replaced.
    /// </summary>
    public PointerTests() => Engine.Root.Add(new World(hits));

    [Fact]
    public void A_press_goes_to_the_frontmost_thing_that_catches_it_and_to_nothing_behind()
    {
        var front = Target("front").Ordered(1).In(Screen);
        var back = Target("back").In(Screen);
        var panel = new Widget().Filling().Blocking().Ordered(2).In(Screen);
        Screen.Add(new Fill(Color.White).Filling().Ordered(3));

        // The blocking panel swallows the press, so not even the world hears of it. The fill in
        // front of it is only drawn and lets presses through, as the hit on "front" shows next.
        Assert.Equal("", ClickMiddle());
        panel.Hide();
        Assert.Equal("front", ClickMiddle());
        front.IsInteractable = false;
        // A target that is not interactable still catches the press and does nothing with it; only
        // IgnoresPointer lets the press through to what lies behind.
        Assert.Equal("", ClickMiddle());
        front.IgnoresPointer = true;
        Assert.Equal("back", ClickMiddle());
        // At 200 wide the target would still reach the middle from 50 units away, but its parent
        // shows only a piece 10 wide, and what is clipped off cannot be hit.
        back.SetParent(new Widget(10, 10).At(50, 0).Clipping().In(Screen));
        Assert.Equal("world", ClickMiddle());
    }

    [Fact]
    public void Every_click_of_a_burst_within_one_frame_arrives()
    {
        Screen.Add(Target("button"));
        for (int i = 0; i < 20; i++)
        {
            Vector2 point = i % 2 == 0 ? Middle : Vector2.One;
            Engine.Input.PointerDown(point);
            Engine.Input.PointerUp(point);
        }

        // World adds at most one hit per update, so its ten hits can arrive only if the burst is
        // played out over several steps, in order.
        Run(1);

        Assert.Equal(Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? "button" : "world"), hits);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is covered")]
    [InlineData("is hidden")]
    [InlineData("loses focus")]
    public void An_interrupted_press_lets_the_button_up_without_a_click(string interruption)
    {
        var button = Target("button").In(Screen);
        Engine.Input.PointerDown(Middle);
        Step();
        Assert.True(button.IsPressed);

        // Just one interruption takes place per case: the cover is added each time but active only
        // in its own. Its "cover" hit would betray a release that counted as a click on something
        // never pressed.
        Screen.Add(new Clickable(() => hits.Add("cover")) { IsActive = interruption == "is covered" }.Filling());
        button.IsActive = interruption != "is hidden";
        Engine.SetFocus(interruption != "loses focus");
        Engine.Input.PointerUp(interruption == "slides off" ? Vector2.Zero : Middle);
        Step();

        Assert.Empty(hits);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_flick_scrolls_a_list_in_place_of_a_click_and_glides_to_rest()
    {
        var list = AddList();

        Drag(pixelsPerFrame: 20, frames: 10);
        // The finger moved 10 × 20 = 200 pixels, and the list follows it. What it travels beyond
        // that after the release is the glide.
        Assert.InRange(list.Offset, 200, 230);
        Run(4);
        float rest = list.Offset;
        Run(1);

        Assert.InRange(rest, 400, 900);
        Assert.Equal(rest, list.Offset);
        Assert.Empty(hits);
    }

    [Fact]
    public void A_list_stays_between_its_ends_and_its_rows_are_hit_where_they_are_shown()
    {
        var list = AddList();

        Drag(pixelsPerFrame: -30, frames: 10);
        // Pulled 300 pixels past its start, the list gives way by only part of that, then springs
        // back to 0.
        Assert.InRange(list.Offset, -150, -50);
        Run(2);
        Assert.Equal(0, list.Offset);

        Engine.Input.Wheel(Middle, -100);
        Run(2);
        // Twenty rows of 200 in a view of 600 leave 4000 - 600 = 3400 to scroll. The middle of the
        // view is then at 3700, inside row 18, which spans 3600 to 3800.
        Assert.Equal((3400, "row 18"), (list.Offset, ClickMiddle()));

        list.JumpTo(list.Content.Children[7]);
        // Row 7 spans 1400 to 1600, so the jump has to bring it to the middle: with the row at the
        // top of the view, the click would meet row 8.
        Assert.Equal("row 7", ClickMiddle());

        list.DestroyChildren();
        Run(2);
        Assert.Equal(0, list.Offset);
    }

    private Clickable Target(string name) => new Clickable(() => hits.Add(name)).Sized(200, 200);

    private ScrollView AddList() => new ScrollView(new Column())
    {
        Enumerable.Range(0, 20).Select(row => Target($"row {row}")),
    }.Sized(200, 600).In(Screen);

    private string ClickMiddle()
    {
        hits.Clear();
        Click(Middle);
        return string.Join(' ', hits);
    }

    private void Drag(float pixelsPerFrame, int frames)
    {
        Vector2 point = Middle;
        Engine.Input.PointerDown(point);
        for (int i = 0; i < frames; i++)
        {
            point.Y += pixelsPerFrame;
            Engine.Input.PointerMove(point);
            // A step after each move spreads the drag over frames, which gives the list a speed to
            // glide on with.
            Step();
        }

        Engine.Input.PointerUp(point);
        Step();
    }

    private sealed class World(List<string> hits) : Node
    {
        protected override void Update()
        {
            if (Pointer.PressOnWorld is not null)
                hits.Add("world");
        }
    }
}
