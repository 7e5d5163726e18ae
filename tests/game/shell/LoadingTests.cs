/*
 * Measures how long loading takes and checks what a player finds at its end. The timed tests
 * launch with WaitsForLoading off, so that they hold the game before loading is over, and then
 * step it to a condition and compare game time. The others let Launch finish and look at the
 * scene, the popups, the hearts and the stored identity, often again after a Relaunch.
 */
using Purlwick.Platform.Services;

namespace Purlwick.Tests.Shell;

public sealed class LoadingTests
{
    /// <summary>
    /// 30 and 144 steps a second must end at the same moment, as loading follows time and not
    /// frames. Failing ads cost two seconds more.
    /// </summary>
    [Theory]
    [InlineData(30, false, 6.63f)]
    [InlineData(144, false, 6.63f)]
    [InlineData(60, true, 8.63f)]
    public void Loading_offline_ends_on_time_with_or_without_ads(int rate, bool adsFail, float seconds)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 30,
            StepsPerSecond = rate,
            WaitsForLoading = false,
            Settings = [new ServiceSettings { Failing = adsFail ? [Service.Ads] : [] }],
        });
        // Has to come before the first step, or loading would begin online.
        game.Host.IsOnline = false;
        game.Step();
        Assert.False(game.CanTap("Start"));

        game.WaitUntil(() => !game.Shows<LoadingScreen>());

        Assert.Equal(seconds, Time.SinceStart, tolerance: 0.12f);
        Assert.True(game.CanTap("Start"));
    }

    /// <summary>
    /// At level 10 no ad is waited for, so a lack of ads changes nothing and no event is logged.
    /// From 11 on the bar waits until the ad is there or time runs out.
    /// </summary>
    [Theory]
    [InlineData(10, true, null, 3.63f)]
    [InlineData(11, false, "OpenAdOkay_InTime_A", 4.03f)]
    [InlineData(11, true, "OpenAdFail_Timeover_A_Connect", 16.3f)]
    public void Past_level_10_the_bar_waits_for_an_app_open_ad(int level, bool noFill, string? logged, float seconds)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = level,
            WaitsForLoading = false,
            Settings = [new AdSettings { NoFill = noFill }],
        });
        // Timing starts when the bar first moves, which leaves out whatever comes before it.
        game.WaitUntil(() => game.Find<LoadingScreen>().Descendants().OfType<Gauge>().Single().Value > 0);
        float barStart = Time.SinceStart;

        game.WaitUntil(() => GameManager.instance.isLoadingFinished);

        Assert.Equal(seconds, Time.SinceStart - barStart, tolerance: 0.1f);
        // No event gives null, two would throw, and only the name before the first space is
        // compared.
        Assert.Equal(logged, game.AnalyticsEvents.SingleOrDefault(line => line.StartsWith("OpenAd"))?.Split(' ')[0]);
    }

    [Fact]
    public void A_new_player_goes_straight_into_level_1_with_no_popup()
    {
        using var game = TestGame.Launch();

        Assert.Equal(SceneEnum.Game, UIManager.instance.sceneEnum);
        Assert.False(game.Shows<Popup>());
        // The default of -1 tells a stored zero from a missing coin entry.
        Assert.Equal((4, 0, 0), (Timer.instance.currentHearts, Prefs.GetInt("Coin", -1), TunaCanManager.i.tunaCan));
    }

    [Fact]
    public void A_new_player_back_an_hour_later_goes_into_level_1_on_the_hearts_that_grew_meanwhile()
    {
        using var game = TestGame.Launch(
            new GameSetup { Prefs = { [PrefsKeys.currentHearts] = 0, ["isFirstDie"] = 1 } });
        Assert.True(game.Shows<HeartsNotice>());

        game.Relaunch(TimeSpan.FromMinutes(61));

        Assert.Equal(SceneEnum.Game, UIManager.instance.sceneEnum);
        Assert.False(game.Shows<Popup>());
        Assert.Equal(1, Timer.instance.currentHearts);
    }

    [Fact]
    public void The_identity_is_made_once_and_anew_only_when_half_of_it_is_lost()
    {
        using var game = TestGame.Launch(highestLevel: 2);
        string id = UserDataManager.i.UserId;
        Assert.Matches("^[0-9a-zA-Z]{5}-[0-9a-zA-Z]{5}-2606101000$", id);
        // The temporary name joins both halves of the id and skips the dash at index 5.
        Assert.Equal(id[..5] + id[6..11], UserDataManager.i.GetUserTempName());

        game.Relaunch(TimeSpan.FromHours(71));
        // 71 hours are one short of three days, so two whole days count.
        Assert.Equal((id, 2), (UserDataManager.i.UserId, UserDataManager.i.GetHowLongDay()));

        // Replacing the start day alone makes a new id, and the days count from 0 again, not from
        // the day written here.
        Prefs.SetString("UserStartDay", "2404081201");
        game.Relaunch();
        Assert.NotEqual(id, UserDataManager.i.UserId);
        Assert.Equal(0, UserDataManager.i.GetHowLongDay());
    }

    [Fact]
    public void Levels_passed_before_the_first_start_are_paid_in_tuna_once()
    {
        using var game = TestGame.Launch(
            new GameSetup { HighestLevel = 50, Prefs = { [PrefsKeys.isFirstMetaCat] = 1 } });

        game.Relaunch();

        // Read after the second start, so a repeated payment would show as more than 980.
        Assert.Equal(980, TunaCanManager.i.tunaCan);
    }
}
