/*
 * Exercises advertising from the player's side: rewarded videos, interstitials, banners, picture
 * ads and the reward plane. A video sets Time.Scale to 0 while it shows, and several tests check
 * that it returns to 1 on every way out they try. Payment tests compare the wallet before and
 * after and look at Ledger.i.Debts, because a reward may be owed before it is paid. The Videos
 * table pairs the setup of each offer with the steps that open it, so that a single theory covers
 * them watched and closed early.
 */
namespace Purlwick.Tests.Services;

public sealed class AdTests
{
    private static AdMediationManager Ads => AdMediationManager.instance;

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_video_stops_game_time_until_it_is_closed_early_or_late(float watched)
    {
        using var game = TestGame.Launch();
        Ads.ShowRewarded();
        game.Wait(watched);
        Assert.Equal(0, Time.Scale);

        game.Tap("CloseAd");
        game.Wait(0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.True(ResultManager.instance.isRewardCloseOkay);
        Assert.True(Ads.IsRewardedAdReady());
    }

    [Fact]
    public void Time_runs_again_after_a_video_in_a_game_that_was_launched_without_the_ad_service()
    {
        using var game =
            TestGame.Launch(new GameSetup { Settings = [new ServiceSettings { Failing = [Service.Ads] }] });
        game.Fail();
        // Asking for readiness also starts a load, so polling it is what recovers from the service
        // failing at launch.
        game.WaitUntil(Ads.IsRewardedAdReady);

        Ads.ShowRewarded();
        game.WatchAd();
        game.Wait(0.5f);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Time_runs_again_when_a_video_fails_to_display()
    {
        using var game = TestGame.Launch();
        // Going offline after launch makes the display itself fail, so no closing tap will come to
        // restart time.
        game.Host.IsOnline = false;
        Ads.ShowRewarded();
        game.Wait(0.1f);

        Assert.False(game.Shows<FullScreenAd>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void An_interstitial_is_sat_out_for_two_seconds_and_reported_under_both_names()
    {
        using var game = TestGame.Launch();
        Ads.ShowInterstitial();
        // 1.9 and then 2.1 seconds bracket the two-second hold on the close button.
        game.Wait(1.9f);
        Assert.False(game.CanTap("CloseAd"));
        game.Wait(0.2f);
        Assert.True(game.CanTap("CloseAd"));

        const string parameters = " ad_platform=Mediation ad_source=House ad_country=US ad_unit_name=interstitial"
            + " ad_format=Interstitial value=0 currency=USD ad_impression=interstitial";
        // One impression is logged as two events whose names differ only in the case of the first
        // letter, with identical parameters.
        Assert.Equal(["Ad_impression" + parameters, "ad_impression" + parameters], game.AnalyticsEvents[^2..]);
        Assert.Equal("Mediation_Interstitial currency=USD amount=0", game.Journal("attribution")[^1]);
    }

    /// <summary>
    /// Waits double from 2 seconds, so loads are tried at 2, 6, 14, 30, 62 and 126 seconds and,
    /// with the wait capped at 64, at 190. An outage ending at 20 is therefore noticed at 30, and
    /// one ending at 130 at 190; without the cap the latter would take until 254.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(20, 30)]
    [InlineData(130, 190)]
    public void Failed_loads_are_retried_ever_later_up_to_64_seconds(float outage, float retry)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            Settings = [new AdSettings { NoFill = true }],
            WaitsForLoading = false,
            StepsPerSecond = 30,
        });
        game.Wait(outage);
        game.Engine.Data.Settings.Set(new AdSettings());

        // Showing, unlike asking whether an ad is ready, starts no load of its own.
        game.WaitUntil(ShowsAVideo, timeout: 70);
        Assert.InRange(Time.RealSinceStart, retry, retry + 2.5f);
    }

    /// <summary>
    /// Levels 49 and 63 lie outside the range that gets the picture ad but still show the banner
    /// and the icon. The purchase removes all three.
    /// </summary>
    [Theory]
    [InlineData(51, 0, true, true)]
    [InlineData(49, 0, true, false)]
    [InlineData(63, 0, true, false)]
    [InlineData(51, 1, false, false)]
    public void Ads_in_play_follow_the_level_and_the_purchase(int level, int noAds, bool banner, bool picture)
    {
        using var game = Launch(level, noAds);
        game.Tap("Start");
        game.Wait(0.5f);
        AudioAdManager.instance.ShowIconAd();
        Assert.Equal(
            (banner, banner, picture), (game.Shows<BannerAd>(), game.Shows<AudioAdIcon>(), game.Shows<AdSurface>()));

        UIManager.instance.SceneChangeIntoHomeFromGame();
        game.Wait(0.5f);
        Assert.False(game.Shows<BannerAd>());
    }

    /// <summary>
    /// The first row meets every condition; each other row breaks just one of them: the level, the
    /// day or the purchase.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 0, true)]
    [InlineData(19, 1, 0, false)]
    [InlineData(20, 0, 0, false)]
    [InlineData(20, 1, 1, false)]
    public void Coming_back_shows_an_ad_from_level_20_after_the_first_day(int level, int days, int noAds, bool isShown)
    {
        using var game = Launch(level, noAds);
        Ads.ShowRewarded();
        game.Tap("CloseAd");
        game.GoAway(TimeSpan.FromDays(days));

        Assert.Equal(isShown, game.Shows<FullScreenAd>());
    }

    [Fact]
    public void The_plane_pays_what_its_sign_shows_once_its_video_has_been_watched_to_its_end()
    {
        // The top of the range, exactly 1, must still map to a reward.
        float[] draws = [0.05f, 0.9f, 1];
        Assert.Equal([Reward.Coins(20), Reward.Shuffle(), Reward.Shuffle()], draws.Select(AdPlainState.RewardFor));

        using var game = TestGame.Launch(highestLevel: 22);
        int before = game.Coins;
        // The first flight is closed early and pays nothing, yet it counts towards the day's
        // total, hence the 2 reported below.
        FlyForCoins(game);
        game.Tap("AdPlane");
        game.Wait(1);
        game.Tap("CloseAd");
        game.Wait(1);
        Assert.Equal(before, game.Coins);
        Assert.False(game.Shows<AdPlane>());

        FlyForCoins(game);
        game.Tap("AdPlane");
        game.Wait(1);
        // The video is still running here, so payment must wait for its end and not follow the
        // tap.
        Assert.Equal(before, game.Coins);

        game.WatchAd();
        game.Wait(1);
        Assert.Equal(before + AdPlainState.i.Reward.Amount, game.Coins);
        Assert.Contains("AdPlane AdPlaneCountToday=2", game.AnalyticsEvents);
        Assert.Empty(Ledger.i.Debts);
    }

    /// <summary>Each place that trades a video for something, reached as the player reaches it.</summary>
    private static readonly Dictionary<string, (GameSetup Setup, Action<TestGame> Open)> Videos = new()
    {
        ["the ad plane"] = (new GameSetup { HighestLevel = 22 }, OpenAdPlane),
        ["the video pig"] = (
            new GameSetup { HighestLevel = 5, Prefs = { ["StockPiggyVideoCoin"] = 3 } },
            Taps("VideoPiggyBank", "BreakVideo")),
        ["the endless pass's video step"] = (
            new GameSetup
            {
                HighestLevel = 25,
                Prefs = { [PrefsKeys.EndlessPassLevel] = 6, [PrefsKeys.isEndlessVisited] = 1 },
            },
            Taps("EndlessPass", "NextStep")),
        ["the roulette's video spin"] = (
            new GameSetup { HighestLevel = 30, Prefs = { ["canAdRouletteSpin"] = 2, ["canFreeRouletteSpin"] = 0 } },
            OpenAdSpin),
        ["the shop's free coins"] = (new GameSetup { HighestLevel = 5 }, Taps("Shop", "FreeCoins")),
        ["the out-of-hearts notice"] = (
            new GameSetup { HighestLevel = 12, Prefs = { [PrefsKeys.currentHearts] = 0, ["isFirstDie"] = 1 } },
            Taps("Start", "HeartForAd")),
    };

    /// <summary>
    /// Cases carry just the name; the test looks up the setup and steps in Videos. Each name
    /// appears twice, watched and closed early.
    /// </summary>
    public static TheoryData<string, bool> VideoCases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string name in Videos.Keys)
        {
            cases.Add(name, true);
            cases.Add(name, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(VideoCases))]
    public void A_video_pays_when_it_is_watched_to_its_end_and_never_when_closed_early(string video, bool isWatched)
    {
        var (setup, open) = Videos[video];
        using var game = TestGame.Launch(setup);
        var before = game.Wallet;

        open(game);
        if (isWatched)
        {
            game.WatchAd();
        }
        else
        {
            // Some offers open their video after a delay, so the ad must be on screen before the
            // two seconds of partial viewing are counted.
            game.WaitUntil(game.Shows<FullScreenAd>, timeout: 5);
            game.Wait(2);
            game.Tap("CloseAd");
        }

        game.Wait(3);
        // A debt counts as payment, since some rewards are still in the ledger when the video has
        // closed.
        bool isPaidOrOwed = game.Wallet != before || Ledger.i.Debts.Count > 0;
        Assert.Equal(isWatched, isPaidOrOwed);
        // A relaunch would hand over a reward wrongly recorded as owed, so the early close is
        // checked once more after it.
        if (!isWatched)
            Assert.Equal(before, game.Relaunch().Wallet);
    }

    [Fact]
    public void The_plane_crosses_in_front_of_the_home_icons()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 22, StepsPerSecond = 10 });
        game.WaitUntil(game.Shows<AdPlane>);
        var craft = game.All<Tappable>().Single(widget => widget.Name == "AdPlane");
        var crossed = new List<float>();
        while (game.Shows<AdPlane>())
        {
            foreach (var icon in game.All<HomeIcon>().Where(icon => icon.WorldArea.Overlaps(craft.WorldArea)))
            {
                var overlap = icon.WorldArea.Intersect(craft.WorldArea).Center;
                // The widget that receives a tap at the centre of the overlap is the one in front,
                // so hit-testing stands in for drawing order.
                Assert.Same(craft, game.Engine.Input.WidgetAt(game.Engine.Camera.WorldToScreen(overlap)));
                crossed.Add(overlap.X - game.Engine.Camera.View.Center.X);
            }

            game.Step();
        }

        // Overlaps on both sides of the centre are required; otherwise a flight that met no icon
        // would pass without a single check.
        Assert.Contains(crossed, x => x < 0);
        Assert.Contains(crossed, x => x > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stop_while_the_planes_video_is_still_on_screen_pays_nothing_then_or_later(bool isKilled)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 22 });
        var before = game.Wallet;
        OpenAdPlane(game);
        // Six seconds is as long as a full viewing, but the ad has not been closed, so nothing may
        // be paid or recorded yet.
        game.Wait(6);

        if (isKilled)
            game.RelaunchAfterCrash();
        else
            game.Relaunch();
        game.Wait(2);

        Assert.Equal(before, game.Wallet);
        Assert.Empty(Ledger.i.Debts);
    }

    private static TestGame Launch(int level, int noAds) =>
        TestGame.Launch(new GameSetup { HighestLevel = level, Prefs = { [PrefsKeys.NoAdsBought] = noAds } });

    private static void FlyForCoins(TestGame game)
    {
        // The clock's own flights would draw again.
        Timer.instance.AdPlainRestCount = 1000;
        // The reward is drawn at random, so flights are reset and relaunched until one offers
        // coins, whose amount can be compared with the purse.
        do
        {
            AdPlainState.i.SetWait();
            AdPlainState.i.DoFlyAd();
        }
        while (AdPlainState.i.Reward.Kind != RewardKind.Coins);

        game.WaitUntil(() => game.CanTap("AdPlane"));
    }

    /// <summary>
    /// Returns the taps as a delegate because the table is built before there is a game to tap.
    /// </summary>
    private static Action<TestGame> Taps(params string[] names) => game =>
    {
        foreach (string name in names)
            game.Tap(name);
    };

    private static void OpenAdPlane(TestGame game)
    {
        Timer.instance.AdPlainRestCount = 1000;
        AdPlainState.i.DoFlyAd();
        game.WaitUntil(() => game.CanTap("AdPlane"));
        game.Tap("AdPlane");
    }

    private static void OpenAdSpin(TestGame game)
    {
        PanelManager.i.Open(HomePopup.Roulette);
        game.Tap("AdSpin");
    }

    /// <summary>
    /// Stopped time is the sign that a video opened. When none is loaded the call leaves time
    /// running, so it can be polled until a retry succeeds.
    /// </summary>
    private static bool ShowsAVideo()
    {
        Ads.ShowRewarded();
        return Time.Scale == 0;
    }
}
