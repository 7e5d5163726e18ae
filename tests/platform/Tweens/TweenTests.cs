/*
 * Tests the easing curves, and the tweens, sequences and shakes that move a node as time passes.
 * The constructor puts a fresh node on the screen for each test case; a test then starts its
 * tweens, advances time with Run and compares positions with what the elapsed seconds call for.
 * Moves without a given ease go evenly, so the expected numbers are plain proportions.
 */
namespace Purlwick.Tests.Tweens;

public sealed class TweenTests : BareScene
{
    private readonly Node node;

    public TweenTests() => node = new Node().In(Screen);

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.2f, 1.125f)]
    public void Easings_follow_the_standard_curves(Ease ease, float t, float value) =>
        Assert.Equal(value, ease.At(t), 0.001f);

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_then_is_and_completes_once_on_its_end_value()
    {
        int completions = 0;
        node.MoveToX(100, 1).After(1).OnComplete(() => completions++);
        Run(0.5f);
        node.X = 50;

        Run(1);
        // The delay ends at 1 s and half of the move has passed by 1.5 s, so X is halfway from 50
        // to 100. A start value taken when the tween was made would give 50.
        Assert.Equal(75, node.X, 0.01f);
        Run(1);
        Assert.Equal((100, 1), (node.X, completions));
    }

    [Theory]
    [InlineData(false, 25, 100)]
    [InlineData(true, 75, 0)]
    public void Loops_start_over_or_go_back(bool backAndForth, float inSecondLoop, float atEnd)
    {
        node.MoveToX(100, 1).Loop(2, backAndForth);

        // This is a quarter into the second loop: 25 when it starts over from 0, 75 when it goes
        // back from 100.
        Run(1.25f);
        Assert.Equal(inSecondLoop, node.X, 0.01f);
        Run(1);
        Assert.Equal(atEnd, node.X);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(1)]
    public void A_sequence_keeps_its_order_in_every_loop_however_long_the_frames(int framesPerSecond)
    {
        var seen = new List<Vector2>();
        node.Sequence()
            .Then(() => seen.Add(node.Position))
            .Then(node.MoveToX(1, 0.01f)).And(node.MoveToY(2, 0.3f))
            .Rest(0.1f)
            .Then(() => seen.Add(node.Position))
            .Then(node.MoveToX(3, 0.01f))
            .Loop(2)
            .OnComplete(() => seen.Add(node.Position));

        // One pass lasts 0.3 + 0.1 + 0.01 = 0.41 s, so at one frame a second both passes fall
        // within a single step and must still call back in order. The second pass sees (0, 0)
        // again because the loop puts the node back where it started.
        Run(2, framesPerSecond);

        Assert.Equal([new(0, 0), new(1, 2), new(0, 0), new(1, 2), new(3, 2)], seen);
    }

    [Fact]
    public void A_sequence_may_end_in_an_endless_tween()
    {
        node.Sequence().Rest(1).Then(node.MoveToX(100, 1).Loop());

        Run(3.5f);

        Assert.Equal(50, node.X, 0.01f);
    }

    [Fact]
    public void An_endless_tween_rests_while_hidden_and_can_be_killed_meanwhile()
    {
        var other = new Node().In(Screen);
        node.MoveToX(100, 1).Loop();
        other.MoveToX(100, 1).Loop();
        Run(0.25f);

        Screen.Hide();
        Run(0.4f);
        other.KillTweens();
        Screen.Show();
        Run(0.25f);

        // If time counted while hidden, the first node would be at 90 after 0.9 s.
        AssertAt(50, 25, new Vector2(node.X, other.X));
    }

    [Fact]
    public void Killing_or_destroying_stops_a_tween_where_it_is_without_its_callback()
    {
        var other = new Node().In(Screen);
        node.Sequence().Then(node.MoveToX(100, 1)).OnComplete(() => Assert.Fail("Killed."));
        other.MoveToX(100, 1).OnComplete(() => Assert.Fail("Destroyed."));
        Run(0.5f);

        node.KillTweens();
        other.Destroy();
        Run(1);

        AssertAt(50, 50, new Vector2(node.X, other.X));
    }

    [Fact]
    public void A_shake_swings_both_ways_and_ends_where_it_began()
    {
        var seen = new List<float>();
        node.At(5, 5).Shake(new Vector2(10, 0), 0.5f);
        Tween.Over(node, 0.5f, _ => seen.Add(node.X));

        Run(1);

        // Around a start of 5, these bounds ask for swings of more than 5 to either side.
        Assert.True(seen.Min() < 0 && seen.Max() > 10);
        AssertAt(5, 5, node.Position);
    }
}
