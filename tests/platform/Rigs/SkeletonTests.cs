/*
 * Plays short animations on a two-bone rig and checks where the hand lands, which drawing it has
 * and which names Completed reports. Time passes either through game.Wait or through Advance on a
 * single skeleton, and HandAt then reads the pose. The expected positions all follow from the
 * numbers in Arm, so changing the rig means working them out again.
 */
using Purlwick.Platform.Rigs;

namespace Purlwick.Tests.Rigs;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The hand's place in the rig's list of bones, where it stands before its parent.
    /// </summary>
    private const int Hand = 0;

    /// <summary>
    /// At rest the hand is at -10, 5: its offset of 10 is mirrored by the arm, which sits at 0, 5.
    /// Breathing lifts it by up to 4, to 9 at half a cycle.
    /// </summary>
    private static readonly Rig Arm = new("""
        {
          "skins": ["plain"],
          "bones": {
            "hand": { "parent": "arm", "at": [10, 0], "drawings": { "open": "cats/heart", "shut": "cats/snore" } },
            "arm": { "at": [0, 5], "mirrored": true }
          },
          "setup": "rest",
          "poses": { "rest": { "hand": "open" } },
          "animations": {
            "raise": { "pose": "rest", "length": 1, "tracks": { "arm.turn": "0:0 1:90", "hand": "0:open 0.5:shut" } },
            "reach": { "pose": "rest", "length": 1, "tracks": { "hand.x": "20" } },
            "breathe": { "pose": "rest", "length": 1, "idle": true, "tracks": { "hand.y": "0:0 0.5:4 1:0" } }
          }
        }
        """);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is up before the figure
    /// joins a layer.
    /// </summary>
    private readonly TestGame game = TestGame.Launch();
    private readonly Skeleton figure;
    private readonly List<string> completed = [];

    public SkeletonTests()
    {
        // Phase 0 starts idles at the beginning of their cycle, which the expected heights rely
        // on.
        figure = new Skeleton(Arm, "plain") { IdlePhase = 0 }.In(Layers.World);
        figure.Completed += completed.Add;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("raise", false, 1, 1)]
    [InlineData("raise", true, 1, 3)]
    [InlineData("raise", true, 2, 6)]
    [InlineData("raise", true, 0, 0)]
    [InlineData("breathe", false, 1, 1)]
    public void An_animation_completes_once_or_at_each_round(string animation, bool loop, float timeScale, int expected)
    {
        figure.TimeScale = timeScale;
        figure.Play(animation, loop);
        // The extra 0.1 keeps the end clear of a round's boundary: 3 rounds at normal speed, 6 at
        // double.
        game.Wait(3.1f);
        Assert.Equal(Enumerable.Repeat(animation, expected), completed);
    }

    [Fact]
    public void A_finished_animation_holds_its_last_pose_through_parents_and_mirrors()
    {
        AssertHandAt(-10, 5);
        figure.Play("raise");
        game.Wait(2);
        // Turned by 90, the hand's offset of 10, 0 becomes 0, 10, which mirroring leaves alone;
        // the arm's 5 is added.
        AssertHandAt(0, 15);
        // "shut" is the second of the hand's drawings, hence 1; its key at 0.5 still holds.
        Assert.Equal(1, figure.CurrentPose()[Hand, Channel.Drawing]);

        figure.ClearTracks();
        AssertHandAt(-10, 5);
    }

    /// <summary>Started a quarter into its cycle, it ends its second cycle and rests as the cycle starts.</summary>
    [Theory]
    [InlineData(0.25f, 9)]
    [InlineData(1, 7)]
    [InlineData(1.7f, 5.11f)]
    [InlineData(1.76f, 5)]
    [InlineData(9, 5)]
    public void An_idle_played_once_rests_once_a_round_has_gone_by_and_its_cycle_ends(float after, float handY)
    {
        // From phase 0.25 a full round is over at 1, but the cycle only ends at 1.75. At 1.7 a
        // straight line would give 5.4; 5.11 shows that the movement eases into its keys.
        var sleeper = new Skeleton(Arm, "plain") { IdlePhase = 0.25f }.In(Layers.World);
        var ended = new List<string>();
        sleeper.Completed += ended.Add;
        sleeper.Play("breathe");
        sleeper.Advance(after);
        Assert.Equal(handY, HandAt(sleeper).Y, tolerance: 0.01f);
        string[] expected = after >= 1.75f ? ["breathe"] : [];
        Assert.Equal(expected, ended);
    }

    [Theory]
    [InlineData(true, 0.25f, 1, 7)] // still moving a round on
    [InlineData(true, 0.25f, 2.4f, 5)] // then at rest as its cycle starts
    [InlineData(false, 0.25f, 2.4f, 5)]
    [InlineData(false, 3, 0.5f, 9)] // at rest: on from where it rests
    [InlineData(false, 3, 9, 5)]
    public void An_idle_played_once_more_goes_on_from_where_it_is(bool loop, float before, float after, float handY)
    {
        figure.Play("breathe", loop);
        figure.Advance(before);
        // Taken before the second play, to show that the hand does not jump.
        float start = HandAt().Y;
        figure.PlayOnceMore("breathe");
        Assert.Equal(start, HandAt().Y, tolerance: 0.01f);
        figure.Advance(after);
        AssertHandAt(-10, handY);
        // Playing once more also ends a loop that was running.
        Assert.False(figure.IsLooping);
    }

    [Fact]
    public void Played_once_more_what_does_not_show_starts_as_it_would()
    {
        figure.Play("raise");
        figure.Advance(0.5f);
        figure.PlayOnceMore("breathe");
        Assert.Equal("breathe", figure.Animation);
        figure.Advance(1);
        AssertHandAt(-10, 5);
        // "raise" was cut off halfway, so it is not reported as completed.
        Assert.Equal(["breathe"], completed);
    }

    [Fact]
    public void A_new_animation_fades_in_from_the_last_one_seen()
    {
        figure.Play("reach");
        figure.Advance(0.5f);
        figure.Play("raise");
        figure.Play("breathe");
        // "raise" was replaced before any time passed, so the hand is still where "reach" had it:
        // 10 + 20, mirrored.
        AssertHandAt(-30, 5);
        figure.Advance(1);
        AssertHandAt(-10, 5);
    }

    [Fact]
    public void Unknown_names_are_refused_and_change_nothing()
    {
        figure.Play("raise");
        Assert.Throws<ArgumentException>(() => figure.Play("wave"));
        Assert.Throws<ArgumentException>(() => figure.SetSkin("tartan"));
        Assert.Throws<ArgumentException>(() => figure.AddLayer("Hat").SetSkin("none"));
        Assert.Equal(("raise", "plain"), (figure.Animation, figure.Skin));
    }

    [Fact]
    public void A_cat_moves_and_is_posed_without_allocating()
    {
        var cat = new Cat(3, "sit_idle1");
        // Posed once before counting, so that anything set up on first use is left out.
        cat.CurrentPose();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 600; frame++)
        {
            cat.Advance(1 / 60f);
            cat.CurrentPose();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void AssertHandAt(float x, float y)
    {
        var (atX, atY) = HandAt();
        Assert.Equal(x, atX, tolerance: 0.01f);
        Assert.Equal(y, atY, tolerance: 0.01f);
    }

    private (float X, float Y) HandAt(Skeleton? of = null)
    {
        // One matrix for each of the two bones.
        var placed = new Matrix3x2[2];
        (of ?? figure).CurrentPose().Place(placed, Matrix3x2.Identity);
        return (placed[Hand].Translation.X, placed[Hand].Translation.Y);
    }
}
