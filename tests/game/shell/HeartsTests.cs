/*
 * Checks how hearts and unlimited time grow, run down and survive absence, quitting and kills,
 * along with the ad timing kept by the same Timer. Launch seeds hearts, the seconds counter and
 * the pass through Setup. GoAway and Relaunch then move the clock, after which the Timer replays
 * the missed seconds at one heart per 1799. Time spent launching also advances the counter, so
 * several checks accept a small range.
 */
using System.Globalization;

namespace Purlwick.Tests.Shell;

public sealed class HeartsTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current instance after a relaunch.
    /// </summary>
    private static Timer Hearts => Timer.instance;

    [Fact]
    public void The_tick_that_finds_the_counter_full_grants_a_heart()
    {
        using var game = Launch(hearts: 3, counter: 1797);

        // The display shows 1799 less the counter, so a full counter reads 00:00. The heart comes
        // on the next tick, which sets the counter to 0 and the display to 29:59.
        game.WaitUntil(() => Hearts.heartTimerPerSec == 1799);
        Assert.Equal(3, Hearts.currentHearts);
        Assert.True(game.Shows("00:00"));

        game.Wait(1);
        Assert.Equal((4, 0), (Hearts.currentHearts, Hearts.heartTimerPerSec));
        Assert.True(game.Shows("29:59"));
    }

    /// <summary>
    /// One second short of 1799 gives nothing, and twice 1799 gives two. A whole day would give 48,
    /// but the pass caps it at 8. A clock set back gives nothing and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(1798, false, 0)]
    [InlineData(1799 * 2, false, 2)]
    [InlineData(1799 * 5 + 1, false, 5)]
    [InlineData(86_400, true, 8)]
    [InlineData(-86_400, false, 0)]
    public void Time_away_grows_a_heart_every_1799_seconds(int seconds, bool hasPass, int expected)
    {
        using var game = Launch(hearts: 0, hasPass: hasPass);
        Time.Scale = 0;

        // The counter already run up and the one tick in the Step below are taken off, so the
        // total comes to exactly the row's seconds. The frozen time scale keeps the counter still
        // while this is worked out.
        game.GoAway(TimeSpan.FromSeconds(seconds - Hearts.heartTimerPerSec - 1));
        Time.Scale = 1;
        game.Step(1.1f);

        Assert.Equal(expected, Hearts.currentHearts);
    }

    [Fact]
    public void Time_away_is_replayed_once_even_if_the_game_is_killed()
    {
        using var game = Launch(hearts: 0);

        // 61 minutes are 3660 seconds: two hearts and 62 seconds over. The kill that follows must
        // find the absence already accounted for.
        game.Relaunch(TimeSpan.FromMinutes(61));
        Assert.Equal(2, Hearts.currentHearts);

        game.RelaunchAfterCrash();
        Assert.Equal(2, Hearts.currentHearts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_kill_left_owing_is_paid_on_top_of_the_time_away(bool isOwed)
    {
        using var game = Launch(hearts: 0);
        Hearts.AddInfinite(600);
        if (isOwed)
            Ledger.i.Owe("Test", [Reward.UnlimitedMinutes(10)]);

        // The 2100 seconds away grow one heart and use up the 600 unlimited seconds. The owed ten
        // minutes must be added after that, or the absence would consume them too.
        game.RelaunchAfterCrash(TimeSpan.FromMinutes(35));

        Assert.Equal(1, Hearts.currentHearts);
        Assert.InRange(Hearts.infiniteTimer, isOwed ? 590 : 0, isOwed ? 600 : 0);
    }

    [Fact]
    public void Unlimited_time_granted_as_the_game_opens_is_not_used_up_by_the_time_away()
    {
        using var game = Launch(hearts: 5);
        Hearts.AddInfinite(600);
        Prefs.SetInt("MetaCat01_RewardOwed", 1);

        game.Relaunch(TimeSpan.FromMinutes(30));

        // The old 600 seconds ran out during the half hour, so what remains is the hour granted at
        // opening, nearly untouched.
        Assert.InRange(Hearts.infiniteTimer, 3590, 3600);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heart_grown_on_screen_is_not_grown_again_by_the_next_launch(bool isKilled)
    {
        using var game = Launch(hearts: 3, counter: 1795);
        game.WaitUntil(() => Hearts.currentHearts == 4);
        game.Wait(60);

        if (isKilled)
            game.RelaunchAfterCrash(TimeSpan.FromMinutes(10));
        else
            game.Relaunch(TimeSpan.FromMinutes(10));

        Assert.Equal(4, Hearts.currentHearts);
        // About 60 seconds on screen plus 600 away. A replay that started from before the new
        // heart would grow another one.
        Assert.InRange(Hearts.heartTimerPerSec, 660, 670);
    }

    [Fact]
    public void A_screen_that_opens_during_the_replay_does_not_swallow_the_time_away()
    {
        using var game = Launch(hearts: 0);

        game.GoAway(TimeSpan.FromMinutes(61));
        UIManager.instance.SceneChangeIntoShop();
        game.Wait(0.2f);

        Assert.Equal(2, Hearts.currentHearts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_before_the_time_minimised_is_replayed_keeps_it_for_the_next_launch(bool isRestored)
    {
        using var game = Launch(hearts: 0);

        game.Engine.SetPaused(true);
        game.Now += TimeSpan.FromMinutes(61);
        // The restored row returns to the window but quits before a frame runs, so the replay is
        // still pending; the other row quits while minimised.
        game.Engine.SetPaused(!isRestored);
        game.Relaunch();

        Assert.Equal(2, Hearts.currentHearts);
    }

    [Fact]
    public void Hearts_grow_while_the_computer_sleeps_with_the_window_open()
    {
        using var game = Launch(hearts: 0);
        var watch = new SleepWatch(game.Engine);
        game.Step(2);
        Assert.False(watch.ReportSleep());

        // The clock jumps without the engine running a frame, which is how sleep is recognised.
        // Reporting it once uses it up, so the next call returns false.
        game.Now += TimeSpan.FromMinutes(61);
        Assert.True(watch.ReportSleep());
        game.Wait(0.2f);

        Assert.False(watch.ReportSleep());
        Assert.Equal(2, Hearts.currentHearts);
    }

    [Fact]
    public void Going_away_twice_during_a_video_counts_each_absence_once()
    {
        using var game = Launch(hearts: 0);
        AdMediationManager.instance.ShowRewarded();

        game.GoAway(TimeSpan.FromMinutes(31));
        // Each absence of 1860 seconds is worth one heart. If the second were measured from the
        // start of the first, 93 minutes would be counted in all, making three.
        game.GoAway(TimeSpan.FromMinutes(31));
        game.WatchAd();
        game.Wait(0.5f);

        Assert.Equal(2, Hearts.currentHearts);
    }

    [Fact]
    public void Offline_no_heart_grows_and_the_time_is_replayed_later()
    {
        using var game = Launch(hearts: 0);
        game.Host.IsOnline = false;

        game.Relaunch(TimeSpan.FromMinutes(61));
        int counter = Hearts.heartTimerPerSec;
        game.Wait(3);
        // Offline, even the counter stands still, so the absence is kept whole for the replay once
        // the connection is back.
        Assert.Equal((0, counter), (Hearts.currentHearts, Hearts.heartTimerPerSec));

        game.Host.IsOnline = true;
        Hearts.DoCalculateWhilePhoneOff();
        game.Wait(0.2f);
        Assert.Equal(2, Hearts.currentHearts);
    }

    [Fact]
    public void A_time_stored_in_another_culture_replays_nothing()
    {
        // A day of 24 cannot be read as a month, so the time saved on quitting does not parse
        // under the day-first culture. Five hours would otherwise have filled the hearts.
        using var game = TestGame.Launch(Setup(hearts: 1) with { Date = new DateTime(2026, 6, 24, 10, 0, 0) });
        game.Engine.Quit();
        game.Host.Culture = CultureInfo.GetCultureInfo("de-DE");

        game.RelaunchAfterCrash(TimeSpan.FromHours(5));

        Assert.Equal(1, Hearts.currentHearts);
    }

    /// <summary>
    /// Four plus three stops at 5, while a count already at 9 stays at 9 rather than being cut down
    /// to the cap.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 4)]
    [InlineData(4, 3, 5)]
    [InlineData(9, 1, 9)]
    public void Adding_stops_at_the_cap_and_never_lowers_the_count(int held, int added, int expected)
    {
        using var game = Launch(held);

        Hearts.AddHearts(added);

        Assert.Equal(expected, Hearts.currentHearts);
        game.Relaunch();
        Assert.Equal(expected, Hearts.currentHearts);
    }

    [Fact]
    public void Unlimited_time_makes_levels_free_and_runs_on_while_away()
    {
        using var game = Launch(hearts: 2);
        Hearts.AddInfinite(600);

        // This level costs nothing while unlimited time runs, so 2 hearts remain. Once the second
        // 300 seconds use it up, the next SubHearts takes one.
        Hearts.SubHearts(1);
        game.Relaunch(TimeSpan.FromSeconds(300));
        Assert.Equal(2, Hearts.currentHearts);
        Assert.InRange(Hearts.infiniteTimer, 290, 300);

        game.Relaunch(TimeSpan.FromSeconds(300));
        Hearts.SubHearts(1);
        Assert.Equal((1, 0), (Hearts.currentHearts, Hearts.infiniteTimer));
    }

    /// <summary>
    /// The short label is the whole minutes or hours plus one: 59 seconds show 1m, 3599 show 60m
    /// and 3600 show 2h. The countdown beside it is exact. With more hearts than slots it reads
    /// 00:00.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "2", "12:45")]
    [InlineData(9, 0, "9", "00:00")]
    [InlineData(2, 59, "1m", "00:59")]
    [InlineData(2, 3599, "60m", "59:59")]
    [InlineData(2, 3600, "2h", "01:00:00")]
    public void The_display_rounds_unlimited_time_up(int hearts, int unlimited, string count, string countdown)
    {
        var display = new HeartDisplay(hearts, Slots: 5, SecondsToNextHeart: 765, unlimited);

        Assert.Equal((count, countdown), (display.Count, display.Countdown));
    }

    [Fact]
    public void Audio_ads_come_after_six_minutes_and_then_every_three()
    {
        using var game = Launch(hearts: 5);
        var times = new List<int>();
        Hearts.OnAudioAdShow += () => times.Add((int)MathF.Round(Time.SinceStart));

        // The loop ends shortly after 540 seconds, well before a third ad would be due at 720.
        while (Time.SinceStart < 545)
            game.Step(2);

        Assert.Equal([360, 540], times);
    }

    [Fact]
    public void The_gap_between_interstitials_passes_only_while_time_runs()
    {
        using var game = Launch(hearts: 5);
        Hearts.timer = 0;

        game.Wait(9.9f);
        // The frozen second would bring the total to 10.9 and open the gap too early. Only the 0.2
        // seconds after it may carry the count past ten.
        Time.Scale = 0;
        game.Wait(1);
        Assert.False(Hearts.GoodToShowAd());

        Time.Scale = 1;
        game.Wait(0.2f);
        Assert.True(Hearts.GoodToShowAd());
    }

    private static TestGame Launch(int hearts, int counter = 0, bool hasPass = false) =>
        TestGame.Launch(Setup(hearts, counter, hasPass));

    private static GameSetup Setup(int hearts, int counter = 0, bool hasPass = false) => new()
    {
        HighestLevel = 12,
        Prefs =
        {
            [PrefsKeys.currentHearts] = hearts,
            ["heartTimerPerSec"] = counter,
            [PrefsKeys.isSeasonPassBought_A] = hasPass ? 1 : 0,
            [PrefsKeys.SeasonPassPremiumTrack] = (hasPass ? "2" : "0").PadRight(31, '0'),
        },
    };

    [Fact]
    public void The_hearts_window_counts_hearts_bought_beyond_the_full_five()
    {
        using var game = TestGame.Launch(highestLevel: 8);
        Timer.instance.AddHeartsByPurchase(2);
        UIManager.instance.SetCanvasNotification();
        game.Wait(0.5f);

        Assert.True(game.Shows<HeartsNotice>());
        Assert.True(game.Shows("7"));
        Assert.False(game.Shows("5"));
    }

    /// <summary>
    /// With two bought, 7 hearts drop to 6 and must return to 7. AddHearts would not do here, since
    /// it adds nothing above the cap.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_clear_gives_back_the_heart_its_start_took_even_beyond_the_five(int bought)
    {
        using var game = TestGame.Launch(highestLevel: 8);
        Timer.instance.AddHeartsByPurchase(bought);
        int held = Timer.instance.currentHearts;
        Timer.instance.SubHearts(1);
        Timer.instance.ReturnLevelHeart();

        Assert.Equal(held, Timer.instance.currentHearts);
    }
}
