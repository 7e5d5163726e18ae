/*
 * Checks when nodes receive their lifecycle hooks, and how hiding, destroying, moving and faults
 * affect them. Spy nodes write "name.hook" into one shared list, which TakeCalls joins and
 * empties, so an assertion covers only the calls since the last take. Several tests therefore
 * discard the calls of their setup before the action they examine. The last test leaves hooks
 * aside and checks world transforms and colliders.
 */
namespace Purlwick.Tests.Scenes;

public sealed class LifecycleTests : BareScene
{
    private readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_the_documented_order_and_a_hidden_node_only_wakes()
    {
        Screen.Add(Spy("a").Holding(Spy("b"), Spy("c").Hidden()));
        Assert.Equal("a.Awake b.Awake c.Awake a.OnEnable b.OnEnable", TakeCalls());

        // Stepping by one fixed interval gives exactly one FixedUpdate; the Step(0) calls further
        // down give none.
        Engine.Step(Time.FixedDeltaTime);
        Assert.Equal("a.Start b.Start a.Fixed b.Fixed a.Update b.Update a.Late b.Late", TakeCalls());

        Engine.SetPaused(true);
        // Repeating the same pause state must not call OnPause again.
        Engine.SetPaused(true);
        Engine.Quit();
        Assert.Equal("a.OnPause b.OnPause a.OnQuit b.OnQuit", TakeCalls());
    }

    [Fact]
    public void A_node_shown_again_is_updated_once_a_step_and_not_started_again()
    {
        var node = Spy("a").In(Screen);
        Engine.Step(0);
        TakeCalls();

        node.Hide();
        node.Show();
        Engine.Step(0);

        Assert.Equal("a.OnDisable a.OnEnable a.Update a.Late", TakeCalls());
    }

    [Fact]
    public void A_destroyed_node_stays_until_the_end_of_the_step()
    {
        var node = Spy("a").Holding(Spy("b")).In(Screen);
        Engine.Step(0);
        TakeCalls();

        node.Destroy();
        // The child is destroyed both through its parent and by itself, yet must get OnDisable and
        // OnDestroy once.
        node.Children[0].Destroy();
        Engine.Step(0);

        Assert.Equal("a.Update b.Update a.Late b.Late a.OnDisable b.OnDisable a.OnDestroy b.OnDestroy", TakeCalls());
        Assert.Empty(Screen.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_child_that_a_closing_parent_hides_or_puts_away_stops_too(bool isPutAway)
    {
        var pool = new Node().Hidden().In(Screen);
        var child = Spy("child");
        var parent = Spy("parent").Holding(child).In(Screen);
        // Runs inside the parent's OnDisable, while the hiding is under way. The child becomes
        // inactive by another route, but must still get one OnDisable and no Update.
        parent.Disabled = isPutAway ? () => child.SetParent(pool) : child.Hide;
        Engine.Step(0);
        TakeCalls();

        parent.Hide();
        Engine.Step(0);

        Assert.Equal("parent.OnDisable child.OnDisable", TakeCalls());
    }

    [Fact]
    public void A_fault_in_a_hook_a_routine_a_tween_or_a_click_is_logged_and_the_step_goes_on()
    {
        var broken = Spy("broken").In(Screen);
        broken.Updated = Fail;
        broken.After(Wait.Frame, Fail);
        broken.FadeTo(0, 0).OnComplete(Fail);
        Screen.Add(new Clickable(Fail).Filling(), Spy("sound"));
        int logged = 0;
        Engine.Data.Log.Logged += _ => logged++;

        Click(new Vector2(5, 5));

        // One fault each comes from the update, the routine, the tween and the click. Updated
        // throws on every step, so a count of four also means that Click took a single step.
        Assert.Equal((4, 4), (Faults.Count, logged));
        Assert.EndsWith("sound.Update broken.Late sound.Late", TakeCalls());
        Faults.Clear();

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void World_positions_and_colliders_follow_turned_and_scaled_parents()
    {
        // Local (1, 0), doubled and turned by 90 degrees, becomes (0, 2), so near lies at (10, 2).
        var parent = new Node().At(10, 0).Rotated(90).Scaled(2).In(Engine.Root);
        var near = new Node().At(1, 0).With(new Collider(1, 1)).In(parent);
        var far = new Node().At(10, 8).With(new Collider(1, 1)).In(Engine.Root);

        AssertAt(10, 2, near.WorldPosition);
        // The scaled collider spans x 9 to 11; at its unscaled width of 1 it would end at 10.5 and
        // miss this point.
        Assert.Same(near, Physics.OverlapPoint(new Vector2(10.9f, 2))?.Node);
        Assert.Equal([far, near], Physics.Raycast(new Vector2(10, 20), -Vector2.UnitY).Select(hit => hit.Node));

        far.SetParent(parent, keepWorldPosition: true);
        // The offset (0, 8) from the parent, turned back and halved, is (4, 0).
        AssertAt(4, 0, far.Position);
        parent.Hide();
        Assert.Null(Physics.OverlapPoint(new Vector2(10, 2)));
    }

    private SpyNode Spy(string name) => new(name, calls);

    private string TakeCalls()
    {
        string all = string.Join(' ', calls);
        calls.Clear();
        return all;
    }

    private sealed class SpyNode(string name, List<string> calls) : Node(name)
    {
        public Action? Updated { get; set; }

        public Action? Disabled { get; set; }

        protected override void Awake() => Note("Awake");

        protected override void OnEnable() => Note("OnEnable");

        protected override void Start() => Note("Start");

        protected override void FixedUpdate() => Note("Fixed");

        protected override void Update() => Note("Update", Updated);

        protected override void LateUpdate() => Note("Late");

        protected override void OnDisable() => Note("OnDisable", Disabled);

        protected override void OnDestroy() => Note("OnDestroy");

        protected override void OnPause(bool isPaused) => Note("OnPause");

        protected override void OnQuit() => Note("OnQuit");

        private void Note(string hook, Action? then = null)
        {
            // Recorded before the action runs, so a hook that throws still appears in the list.
            calls.Add($"{Name}.{hook}");
            then?.Invoke();
        }
    }
}
