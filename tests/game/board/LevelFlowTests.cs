/*
 * Runs whole levels from launch to result and checks what happens around the board: camera,
 * tutorial, hearts, pausing, going home and the analytics events. Some tests go through the Start
 * button, others jump to a level and phase with StartLevel. Events are compared as text and in
 * order, so a new or renamed event changes the expected lists here.
 */
namespace Purlwick.Tests.Board;

public sealed class LevelFlowTests
{
    /// <summary>
    /// The size does not fall steadily as the ratio grows: it drops to 9.3 at 2, is 9.75 at 2.09
    /// and is 9.3 again at 2.1. Keep the rows close to those edges.
    /// </summary>
    [Theory]
    [InlineData(1f, 18)]
    [InlineData(1.33f, 11)]
    [InlineData(1.78f, 10.1f)]
    [InlineData(1.99f, 10)]
    [InlineData(2f, 9.3f)]
    [InlineData(2.09f, 9.75f)]
    [InlineData(2.1f, 9.3f)]
    public void The_camera_follows_the_screen_ratio(float ratio, float size) =>
        Assert.Equal(size, GameManager.CameraSizeFor(ratio), 0.001f);

    /// <summary>
    /// A stored 0 survives the launch, while a stored 2 is turned back into 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void A_launch_keeps_only_a_lost_first_attempt(int stored, int loaded)
    {
        using var game = TestGame.Launch(
            new GameSetup { HighestLevel = 30, Prefs = { ["isLevelFirstForRacing"] = stored } });

        Assert.Equal(loaded, Prefs.GetInt("isLevelFirstForRacing", -1));
    }

    [Fact]
    public void The_board_takes_taps_in_the_phases_after_a_booster_tutorial()
    {
        using var game = TestGame.Launch(highestLevel: 5);
        game.Tap("Start");
        // The tutorial panel covers the board until Confirm. If it still counted as open in a
        // later phase, WinLevel could not tap its way through.
        Assert.True(GameManager.instance.isPanelOn);

        game.Tap("Confirm");
        game.WinLevel();

        Assert.True(game.Shows<ResultBoard>());
    }

    [Fact]
    public void A_level_paid_for_with_the_last_heart_can_be_played_to_its_end()
    {
        using var game = TestGame.Launch(highestLevel: 2);
        game.StartLevel(2);
        // The level has already started when the hearts are taken, so playing on needs none. The
        // single heart at the end comes from winning.
        Timer.instance.SubHearts(5);

        game.WinLevel();

        Assert.False(game.Shows<HeartsNotice>());
        Assert.Equal(0, GameManager.instance.isFirstDie);
        Assert.Equal(1, Timer.instance.currentHearts);
    }

    [Fact]
    public void A_cat_sets_off_in_the_frame_of_its_click()
    {
        using var game = TestGame.Launch();
        game.WaitForBoard();
        var cat = game.CatAt(2, 1)!;

        // No wait stands between the press and the checks, so the cat has to be listed and moving
        // within the same frame.
        game.Press(cat.WorldPosition);

        Assert.Contains(cat, SkillManager.instance.ListGetOutGetBack);
        Assert.True(cat.IsMoving);
    }

    [Fact]
    public void A_lockout_that_ends_under_the_pause_panel_lets_no_tap_through()
    {
        using var game = TestGame.Launch();
        game.WaitForBoard();
        SkillManager.instance.SubTimeToSkillDefaultTimer(0.2f);
        game.Tap("Pause");
        // The lockout of 0.2 s ends during this wait, which leaves the pause panel alone to stop
        // the tap.
        game.Wait(0.5f);

        game.TapCat(2, 1);

        Assert.Empty(game.Line);
    }

    /// <summary>
    /// Coming back normally opens the settings panel, but not when isStartByAd says that an ad was
    /// the reason for leaving.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Coming_back_to_a_touched_level_pauses_it(bool isStartByAd, bool pauses)
    {
        using var game = TestGame.Launch();
        game.WaitForBoard();
        game.TapCat(2, 1);
        GameManager.instance.isStartByAd = isStartByAd;

        game.GoAway(TimeSpan.FromSeconds(5));

        Assert.Equal(pauses, game.Shows<CanvasSettingPanel>());
    }

    [Fact]
    public void Going_home_as_the_last_set_leaves_stays_home()
    {
        using var game = TestGame.Launch();
        game.WaitForBoard();
        game.TapCat(2, 1);
        game.TapCat(3, 1);
        // The third cat is still walking when the player leaves, so the set would be cleared
        // during the wait, after the scene has changed.
        game.TapCat(4, 1, waits: false);

        game.Tap("Pause");
        game.Tap("Exit Game");
        game.Wait(3);

        Assert.Equal(SceneEnum.Home, UIManager.instance.sceneEnum);
    }

    [Fact]
    public void A_level_reports_its_first_attempt_once_and_nothing_in_developer_mode()
    {
        using var game = TestGame.Launch(highestLevel: 3);
        game.Tap("Start");
        game.StartLevel(3);
        game.WinPhase();
        GameManager.instance.DevMode = true;
        game.WinPhase();

        string[] events = [.. game.AnalyticsEvents
            .Where(line => line.StartsWith("Lv") || line.StartsWith("First_attempt_with"))];
        // Starting level 3 twice gives two LvStart events but one first attempt. The won phase
        // adds a clear, its duration and the start of phase 2; the win in developer mode adds
        // nothing.
        Assert.Equal(
            [
                "LvStart_ver_3_8_1", "First_attempt_withInfo_", "LvStart_ver_3_8_1",
                "LvClear_ver_3_8_1", "LvClear_HowLong", "LvStart_ver_3_8_1",
            ],
            events.Select(line => line.Split(' ')[0]));
        Assert.Equal("LvStart_ver_3_8_1 platform=AOS level=3 phase=2", events[^1]);
        Assert.EndsWith("dateNow=2606101000 level_howlong=3_0", events[3]);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void A_first_attempt_is_reported_later_and_milestones_also_to_attribution(int level, bool isMilestone)
    {
        using var game = TestGame.Launch(highestLevel: level);
        game.Tap("Start");
        // This event comes some seconds after the start, unlike First_attempt_withInfo_.
        game.Wait(5.5f);

        Assert.Contains($"First_attempt_ attemzpt_level=a{level:D5}", game.AnalyticsEvents);
        Assert.Equal(isMilestone, game.Journal("attribution").Contains($"First_attempt_ level {level:D5}"));

        // The first attempt is remembered across launches, so starting the same level again must
        // not report it twice.
        game.Relaunch().Tap("Start");
        Assert.Single(game.AnalyticsEvents, entry => entry.StartsWith("First_attempt_withInfo_"));
    }

    [Fact]
    public void A_fail_a_continue_and_a_quit_are_reported_with_the_level()
    {
        using var game = TestGame.Launch(highestLevel: 22, coins: 90);
        game.StartLevel(22, 2);
        game.Overflow();
        game.Tap("Play On");
        game.WaitForBoard();
        game.Tap("Pause");
        game.Tap("Exit Game");

        string[] events = [.. game.AnalyticsEvents.Where(line => line.StartsWith("Lv") || line.StartsWith("cont"))];
        Assert.Equal(
            ["LvFail_ver_3_8_1", "continue_game", "LvQuit_ver_3_8_1"],
            events.Select(line => line.Split(' ')[0]));
        // The coins paid in this level are 0 at the fail and 90 at the quit, after one continue.
        Assert.StartsWith("LvFail_ver_3_8_1 level=22 phase=2 coinpaid=0 userId=", events[0]);
        Assert.Equal("continue_game continue_level_phase=22_2 NumOfTryIndex=1", events[1]);
        Assert.StartsWith("LvQuit_ver_3_8_1 level=22 phase=2 coinpaid=90 userId=", events[2]);
        Assert.Contains("RetryCount level=22 phase=2 NumOfTryIndex=0", game.AnalyticsEvents);
    }

    [Fact]
    public void A_level_reached_before_an_update_is_taken_as_the_highest()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 10, Prefs = { ["LastReachLevel"] = 30 } });

        Assert.Equal(30, PlayerProgress.HighestLevel);
    }
}
