/*
 * Drives the balloon race through a launched test game, from joining to prize or loss, with quits,
 * crashes and absences in between. Most tests seed a race with TestGame.InBalloonRace, whose five
 * numbers are the racers' progress, the middle one being the player's, then tap buttons by name
 * and read the outcome from the race singleton and Prefs. A racer finishes at a score of three. An
 * ended race is settled only when it is opened from home, so tests that expect a win or a loss tap
 * BalloonRace before they look at the counts.
 */
namespace Purlwick.Tests.Events;

public sealed class BalloonRaceTests
{
    /// <summary>
    /// Evaluated at each use rather than kept in a field, so a test that relaunches does not hold
    /// on to an instance from before.
    /// </summary>
    private static RacingManager_Cleaner Race => RacingManager_Cleaner.i;

    [Fact]
    public void Three_first_attempts_win_the_race_across_a_quit_and_an_absence()
    {
        using var game = TestGame.Launch(highestLevel: 21, coins: 0);
        game.Tap("BalloonRace");
        game.Tap("Join");
        game.Wait(1);
        game.Tap(game.Find<BalloonField>());
        // A tap on the field while the joining animation runs must not bring up either button
        // early.
        Assert.False(game.CanTap("Close") || game.CanTap("Start"));
        game.WaitUntil(() => !Race.isAnimationRunning);
        // A million seconds is over eleven days, far beyond the absences below, so no rival scores
        // and the player is sure to finish first.
        foreach (var rival in Race.cleanerList.Where(racer => !racer.IsPlayer))
            rival.leftCleanerSeconds = 1_000_000;

        game.Tap("Start");
        Assert.False(game.Shows<BalloonField>());
        // Start has already opened this level, so the helper is told not to open one; the wins
        // after a relaunch let it do so.
        game.WinAndClaimLevel(isStarted: true);
        game.Relaunch(TimeSpan.FromSeconds(20));
        game.WinAndClaimLevel();
        Assert.Equal(2, Race.Player.score_true);
        game.Relaunch(TimeSpan.FromSeconds(20));
        game.WinAndClaimLevel();

        // Five hours outlast the four-hour race, so the win holds only if it was recorded at the
        // third point and not when the race is next opened. The coins are read here, after the
        // level rewards, to leave the prize alone in the difference.
        int coins = game.Relaunch(TimeSpan.FromHours(5)).Coins;
        game.Tap("BalloonRace");
        game.WaitUntil(() => game.Shows("You got the First!!"));
        // Reading the coins after another relaunch shows that the prize of 60 was saved, and added
        // once.
        Assert.Equal(coins + 60, game.Relaunch().Coins);
        Assert.Equal(RaceState.Idle, Race.isRacingRunning);
        Assert.Equal((1, 1), (Prefs.GetInt("StartRacingBalloonCount"), Prefs.GetInt("WinRacingBalloonCount")));
        // Four relaunches must not send the start or the win a second time.
        Assert.Equal(["StartRacing count=1", "WinRacing count=1"], game.AnalyticsEvents.Where(e => e.Contains("Racing")));
    }

    [Fact]
    public void A_race_whose_time_is_out_is_lost_however_many_levels_are_cleared_after()
    {
        // The player stands one point short in a race that has already ended with no time left.
        // The next win still raises the score from 2 to 3, but firstFinishNum must stay 0, so
        // opening the race leads to a loss.
        var setup = TestGame.InBalloonRace(0, 0, 2, 0, 0);
        (setup.Prefs[PrefsKeys.isRacingRunning], setup.Prefs["timer_RacingBalloon"]) = ((int)RaceState.Ended, 0);
        using var game = TestGame.Launch(setup);

        game.WinAndClaimLevel();
        Assert.Equal((3, 0), (Race.Player.score_true, Race.firstFinishNum));

        game.Relaunch().Tap("BalloonRace");
        game.WaitUntil(() => game.Shows("Try Again"));
        Assert.Equal((0, 1), (Prefs.GetInt("WinRacingBalloonCount"), Prefs.GetInt("LoseRacingBalloonCount")));
    }

    [Fact]
    public void A_level_left_unfinished_throws_the_player_back_when_it_is_retried()
    {
        using var game = TestGame.Launch(TestGame.InBalloonRace(0, 0, 2, 0, 0));
        game.Tap("Start");
        Assert.Equal(2, Race.Player.score_true);

        // The level begun above was never finished, so starting again counts as a retry and costs
        // the whole progress, 2 down to 0. The first Start alone cost nothing.
        game.Relaunch().Tap("Start");
        Assert.Equal(0, Race.Player.score_true);
    }

    /// <summary>
    /// At level 20 even a running race stays hidden. From 21 on one of the two canvases must show,
    /// also when no race is running.
    /// </summary>
    [Theory]
    [InlineData(20, RaceState.Running, false)]
    [InlineData(21, RaceState.Running, true)]
    [InlineData(22, RaceState.Idle, true)]
    public void Coming_home_from_a_level_shows_the_race_from_the_level_after_it_opens(
        int level, RaceState state, bool isShown)
    {
        var setup = TestGame.InBalloonRace(0, 0, 0, 0, 0) with { HighestLevel = level };
        (setup.Prefs["Level"], setup.Prefs[PrefsKeys.isRacingRunning]) = (level, (int)state);
        using var game = TestGame.Launch(setup);
        // Closes what the launch may have opened, so that only the return from a level can make
        // the assertion true.
        Race.ForceSetCanvas_RacingBalloonRunning(false);

        // Stands in for playing a level: the home check looks at the last scene to tell that the
        // player comes from one.
        SceneChangeManager.i.lastSceneEnum = LastSceneEnum.Game_Normal;
        UIManager.instance.SceneChangeIntoHomeCheckingPanel();
        Assert.Equal(isShown, Race.Canvas_RacingBalloonStart.IsActive || Race.Canvas_RacingBalloonRunning.IsActive);
    }

    [Fact]
    public void A_rival_wins_during_a_long_absence_and_trying_again_starts_afresh()
    {
        using var game = TestGame.Launch(TestGame.InBalloonRace(1, 1, 2, 1, 1));
        game.GoAway(TimeSpan.FromHours(10));
        // Which rival wins is left to chance, so the four rival numbers are accepted. Number 3 is
        // the player's, whose score must not move while away.
        Assert.Contains(Race.firstFinishNum, new[] { 1, 2, 4, 5 });
        Assert.Equal(2, Race.Player.score_true);
        Assert.True(PanelManager.i.Button_CleanerRacing.HasMark);

        game.Tap("BalloonRace");
        game.Tap("Try Again");
        game.Wait(0.1f);
        Assert.Equal((0, 1), (game.Coins, Prefs.GetInt("LoseRacingBalloonCount")));
        Assert.Equal((RaceState.Running, 0), (Race.isRacingRunning, Race.firstFinishNum));
        // A new race lasts 14400 seconds, four hours; the lower bound allows for one tick during
        // the short wait.
        Assert.InRange(Race.timer_RacingCleaner, 14399, 14400);
        Assert.All(Race.cleanerList, racer => Assert.Equal(0, racer.score_true));
    }

    [Fact]
    public void The_race_is_lost_the_second_after_its_time_is_up()
    {
        using var game = TestGame.Launch(TestGame.InBalloonRace(0, 0, 2, 0, 0));
        // With one second left, the first tick uses it up and the race still runs. Only the second
        // tick finds no time left and ends it.
        Prefs.SetInt("timer_RacingBalloon", 1);
        Race.FunctionForSec();
        Assert.Equal(RaceState.Running, Race.isRacingRunning);
        Race.FunctionForSec();

        game.Tap("BalloonRace");
        game.WaitUntil(() => game.Shows("Try Again"));
        Assert.DoesNotContain("party-popper", game.Audio.Played);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void The_first_finisher_stays_first_and_a_win_asked_for_twice_is_paid_once()
    {
        using var game = TestGame.Launch(TestGame.InBalloonRace(2.9f, 0, 2, 0, 0));
        // The order matters: the player goes from 2 to 3 first, then the rival from 2.9 to 3.3.
        // Both are past the finish, and the later one must not take over first place.
        Race.AddPointToRacingCleaner();
        Race.cleanerList[0].AddScoreTrue(0.4f);

        game.Tap("BalloonRace");
        game.Wait(1.1f);
        game.GoAway(TimeSpan.FromSeconds(1));
        // Asks again for a result that is already on its way, after an interruption. Prize and win
        // count must still come once.
        Race.TryToOpenCatRacingBalloonFromHome();
        game.Wait(5);
        Assert.Equal((60, 1), (game.Coins, Prefs.GetInt("WinRacingBalloonCount")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_cut_short_in_its_fanfare_is_counted_once(bool isWon)
    {
        var setup = TestGame.InBalloonRace(0, isWon ? 0 : 3, isWon ? 3 : 1, 0, 0);
        setup.Prefs["isRacingRunning"] = (int)RaceState.Ended;
        // firstFinishNum has to agree with the seeded scores: the player at 3 for a win, the
        // second rival at 3 for a loss.
        setup.Prefs["firstFinishNum"] = isWon ? CleanerState.PlayerNumber : 2;
        using var game = TestGame.Launch(setup);
        game.Tap("BalloonRace");
        // Long enough for the result to have begun and too short for it to be over, so the crash
        // falls inside it.
        game.Wait(1.5f);

        game.RelaunchAfterCrash().Wait(3);
        // The result may or may not have been settled before the crash, so the button is tapped
        // only if it is there. The second crash then checks that the settled state was itself
        // saved.
        if (game.CanTap("BalloonRace"))
            game.Tap("BalloonRace");
        game.Wait(3);
        game.RelaunchAfterCrash().Wait(3);

        Assert.Equal(RaceState.Idle, Race.isRacingRunning);
        Assert.Equal(isWon ? 60 : 0, game.Coins);
        Assert.Equal(
            isWon ? (1, 0) : (0, 1), (Prefs.GetInt("WinRacingBalloonCount"), Prefs.GetInt("LoseRacingBalloonCount")));
    }

    [Fact]
    public void A_crash_does_not_replay_the_time_before_the_race_was_joined()
    {
        using var game = TestGame.Launch(highestLevel: 23);
        Race.StartNewRacingBalloon();
        game.Wait(5);

        game.RelaunchAfterCrash(TimeSpan.FromSeconds(30));
        // Five seconds of play and thirty away make 35, the least that must be gone. The other
        // bound leaves 15 seconds of slack; time from before the join would have to fit into that.
        Assert.InRange(Race.timer_RacingCleaner, 14400 - 50, 14400 - 35);
    }

    [Fact]
    public void A_malformed_racer_reads_as_the_default()
    {
        // The first racer gets progress far out of range, an unknown colour, text in place of a
        // number and a negative score. Each must fall back to a default without stopping the
        // launch.
        var setup = TestGame.InBalloonRace(float.MaxValue, -4, 0, 0, 0);
        (setup.Prefs["colorCode_01"], setup.Prefs["balloonType_01"], setup.Prefs["score_01"]) = (40, "fast", -2);
        using var game = TestGame.Launch(setup);
        game.Tap("BalloonRace");
        game.Wait(2);

        var racer = Race.cleanerList[0];
        Assert.Equal((1, CleanerType.SteadyRunner, 0), (racer.colorCode, racer.CleanerType, racer.score));
        // The second racer was seeded at -4, so a bottom of 0 shows that negative progress is not
        // taken as it stands.
        Assert.Equal(0, Race.GetBottomScore());
    }

    [Fact]
    public void An_inserted_racer_glides_up_a_step_at_a_time_and_no_higher_than_the_finish()
    {
        using var game = TestGame.Launch(TestGame.InBalloonRace(0, 0, 0, 0, 0));
        game.Tap("BalloonRace");
        game.Wait(1.5f);

        var (bob, max) = (Race.cleanerList[3], Race.cleanerList[0]);
        // Progress of 2.4 ends at step 2, and 4.5 is cut to the finish at 3. Both pass through 1
        // and 2 on the way, which the two short waits catch, instead of jumping to the end.
        bob.InsertData(CleanerType.Jumper, 2.4f, "Bob");
        max.InsertData(CleanerType.Random, 4.5f, "Max");
        game.Wait(0.4f);
        Assert.Equal((1, 1), (bob.score, max.score));
        game.Wait(0.7f);
        Assert.Equal((2, 2), (bob.score, max.score));

        game.Wait(2);
        Assert.Equal((2, CleanerType.Jumper, "Bob"), (bob.score, bob.CleanerType, bob.string_Name));
        Assert.Equal(bob.RatioPosition(2), bob.Position);
        Assert.Equal((3, 3f), (max.score, max.score_true));
    }

    [Fact]
    public void A_balloon_is_drawn_at_the_whole_part_of_its_progress()
    {
        // Progress of 2.6 must give the size and pose of step 2, not a value between two steps.
        using var game = TestGame.Launch(TestGame.InBalloonRace(2.6f, 0, 0, 0, 0));
        game.Tap("BalloonRace");
        game.Wait(1);

        var racer = Race.cleanerList[0];
        Assert.Equal(0.963f, racer.UniformScale, tolerance: 0.001f);
        Assert.Equal("sit_idle1", racer.Balloon!.Cat.Animation);
        Assert.True(game.Shows("3H 03M"));
    }

    [Fact]
    public void The_players_balloon_stands_out_and_every_tag_reads_even_on_the_far_launch_pad()
    {
        using var game = TestGame.Launch(TestGame.InBalloonRace(0, 0, 0, 0, 0));
        game.Tap("BalloonRace");
        game.Wait(1.5f);

        var player = Race.cleanerList.Single(racer => racer.IsPlayer);
        // Compared with all seven numbered bodies, not just those on the field, so the result does
        // not hang on the colours the rivals have.
        Assert.DoesNotContain(player.Balloon!.Body, Enumerable.Range(1, 7).Select(CatBalloon.BodyOf));
        var tags = Race.cleanerList.SelectMany(racer => racer.Children.OfType<Chip>()).Select(chip => chip.Label);
        // A determinant measures area, so the root of the ratio is the scale from label to popup
        // layer: a ratio of 0.25 halves a font of 58 to 29, which just passes. The absolute value
        // keeps a mirrored matrix from yielding NaN.
        Assert.All(tags, tag => Assert.True(ShownSize(tag) >= 29, $"\"{tag.Text}\" is {ShownSize(tag)} high"));

        // In the units of the 1080-wide screen that the race is laid out on.
        static float ShownSize(Label label) => label.FontSize * MathF.Sqrt(
            Math.Abs(label.WorldMatrix.GetDeterminant() / Layers.Popups.WorldMatrix.GetDeterminant()));
    }
}
