/*
 * Checks routines, tweens and tasks against the game clock. A test starts work on the scene, moves
 * time on with Step or Run, and then compares what has run so far. The waits follow stepped time,
 * so the order of steps and assertions matters.
 */
namespace Purlwick.Tests.Routines;

public sealed class RoutineTests : BareScene
{
    [Fact]
    public void The_first_step_runs_at_once_and_each_kind_of_wait_holds_the_rest()
    {
        string reached = "";
        bool isOpen = false;
        var routine = Screen.StartRoutine(Outer());
        Assert.Equal("a", reached);

        Step();
        Assert.Equal("ab", reached);
        // Stops one frame short of the half second, so the next Step is the one that must release
        // Inner.
        Run(0.5f - Frame);
        Assert.Equal("ab", reached);
        Step();
        Assert.Equal("abc", reached);
        Run(1);
        Assert.True(routine.IsRunning);
        isOpen = true;
        Step();
        Assert.Equal(("abcd", false), (reached, routine.IsRunning));

        Routine Outer()
        {
            reached += "a";
            yield return Wait.Frame;
            // Inner starts in the same step that resumes Outer, which is why a single Step gives
            // "ab".
            yield return Wait.For(Inner());
            yield return Wait.Until(() => isOpen);
            reached += "d";
        }

        Routine Inner()
        {
            reached += "b";
            yield return Wait.Seconds(0.5f);
            reached += "c";
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(47)]
    [InlineData(144)]
    public void A_loop_of_waits_and_tweens_does_not_drift_at_any_frame_rate(int framesPerSecond)
    {
        int laps = 0;
        Screen.StartRoutine(Lap());

        // A lap lasts 0.94 + 0.06 = 1 s, so 100.5 s holds 100 laps with half a second to spare. At
        // 7 frames a second, rounding each part up to whole frames would take 7 + 1 frames, about
        // 1.14 s a lap, and give only 87 laps.
        Run(100.5f, framesPerSecond);

        Assert.Equal(100, laps);

        Routine Lap()
        {
            for (; ; laps++)
            {
                yield return Wait.Seconds(0.94f);
                yield return Screen.FadeTo(1, 0.06f);
            }
        }
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_only_what_runs_on_scaled_time()
    {
        var done = new SortedSet<string>();
        Time.Scale = 0;
        Screen.After(1, () => done.Add("scaled wait"));
        Screen.FadeTo(0, 1).OnComplete(() => done.Add("scaled tween"));
        Screen.After(Wait.RealSeconds(1), () => done.Add("real wait"));
        Screen.FadeTo(0, 1).InRealTime().OnComplete(() => done.Add("real tween"));

        Run(5);
        Assert.Equal(["real tween", "real wait"], done);

        Time.Scale = 2;
        // At double speed, half a second covers the one scaled second that both frozen items still
        // need.
        Run(0.5f);
        Assert.Equal(4, done.Count);
    }

    [Fact]
    public void Hiding_a_parent_ends_a_routine_and_its_tween_for_good()
    {
        var node = new Node().In(Screen);
        node.After(node.MoveToX(100, 1), () => Assert.Fail("The routine went on."));
        Run(0.5f);

        Screen.Hide();
        node.After(0, () => Assert.Fail("A routine started on a hidden node."));
        Screen.Show();
        Run(1);

        // Half of the one-second move was done when the parent was hidden, and showing it again
        // must not resume it.
        Assert.Equal(50, node.X, 0.01f);
    }

    [Fact]
    public void Tasks_resume_inside_a_step_on_the_games_clock_and_their_faults_are_reported()
    {
        var steps = new List<long>();
        Engine.MakeCurrent();
        Work().Forget();

        Run(2);

        Assert.Equal([30, 31], steps);
        Assert.IsType<TimeoutException>(Assert.Single(Faults));
        Faults.Clear();

        async Task Work()
        {
            // The second delay can never finish, so only the 500 ms one ends the wait, at step 30.
            await Task.WhenAny(Delay.Milliseconds(500), Delay.Until(() => false));
            steps.Add(Engine.StepCount);
            await Background.Run(() => 1);
            steps.Add(Engine.StepCount);
            await Background.Run(() => throw new TimeoutException());
        }
    }
}
