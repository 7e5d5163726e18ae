/*
 * Plays the home screen the way a player would: each test launches a TestGame with a level and
 * stored prefs, taps widgets by name or caption, lets game time pass and then reads the outcome.
 * Outcomes come from two sides, the widgets that can be seen or tapped and the singletons behind
 * them, such as UIManager.instance and Timer.instance. Those singletons belong to the launched
 * game, so a test has to launch before it reads them. Tests that care about saved state call
 * Relaunch and look again.
 */
namespace Purlwick.Tests.Shell;

public sealed class HomeScreenTests
{
    /// <summary>
    /// Looked up anew on each read, so it gives the manager of the moment; a static field would
    /// keep the one found when the class was first used.
    /// </summary>
    private static UIManager Ui => UIManager.instance;

    /// <summary>
    /// Levels 19 and 20 sit on both sides of the gate: Ranking opens at 20 and only warns at 19.
    /// Style warns even at 20, because it asks for a raised cat and not for a level.
    /// </summary>
    [Theory]
    [InlineData(20, "Shop", SceneEnum.Shop, null)]
    [InlineData(20, "Ranking", SceneEnum.Ranking, null)]
    [InlineData(20, "SeasonPass", SceneEnum.SeasonPassA, null)]
    [InlineData(19, "Ranking", SceneEnum.Home, "You can use it after level 20")]
    [InlineData(19, "SeasonPass", SceneEnum.Home, "You can use it after level 20")]
    [InlineData(20, "Style", SceneEnum.Home, "Raise one cat completely")]
    [InlineData(20, "Info", SceneEnum.Home, "COMING SOON~")]
    public void A_button_opens_its_screen_or_warns(int level, string button, SceneEnum screen, string? warning)
    {
        using var game = TestGame.Launch(level);

        game.Tap(button);

        Assert.Equal(screen, Ui.sceneEnum);
        // Start must be within reach exactly when the game has stayed at home, so a screen that
        // opens has to take it away.
        Assert.Equal(screen == SceneEnum.Home, game.CanTap("Start"));
        if (warning is not null)
            Assert.Contains(warning, game.Texts);
    }

    /// <summary>
    /// Levels 9 and 10 straddle the opening of the spin, whose caption turns from "Lv. 10" to
    /// "Spin", and at 25 both passes are open as well.
    /// </summary>
    [Theory]
    [InlineData(3, "Lv. 20", "Lv. 25", "Lv. 10")]
    [InlineData(9, "Lv. 20", "Lv. 25", "Lv. 10")]
    [InlineData(10, "Lv. 20", "Lv. 25", "Spin")]
    [InlineData(25, "Pass", "Endless", "Spin")]
    public void A_locked_home_icon_shows_its_lock_and_the_level_that_opens_it(
        int level, string pass, string endless, string spin)
    {
        using var game = TestGame.Launch(level);
        string[] names = ["SeasonPass", "EndlessPass", "Roulette"];
        // Single fails on a missing or doubled icon, and the order of the names fixes the order of
        // the pairs compared below.
        var icons = names.Select(name => game.All<HomeIcon>().Single(icon => icon.Name == name)).ToArray();

        Assert.All(icons, icon => Assert.True(game.IsReachable(icon), $"{icon.Name} is out of reach"));
        // The expected lock is read off the expected caption. Level 10 gives (Lv. 20, true), (Lv.
        // 25, true) and (Spin, false).
        Assert.Equal(
            [(pass, pass.StartsWith("Lv.")), (endless, endless.StartsWith("Lv.")), (spin, spin.StartsWith("Lv."))],
            icons.Select(icon => (Caption(icon), icon.IsLocked)));

        // The spin's caption is the label of its gauge.
        static string Caption(HomeIcon icon) => icon.Caption.Descendants().OfType<Label>().Prepend(icon.Caption)
            .Select(label => label.Text.ToString()).Last(text => text != "");
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_spin_tells_a_player_below_its_level_how_far_it_is(int level, bool isLocked)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = level,
            Prefs = { [PrefsKeys.canFreeRouletteSpin] = isLocked ? 0 : 1 },
        });

        game.Tap("Roulette");

        Assert.Equal(isLocked, game.Texts.Contains("Complete 10 levels to spin the roulette"));
        Assert.Equal(!isLocked, game.Shows<CanvasRouletteReward>());
    }

    [Fact]
    public void The_style_screen_raises_the_cat_and_home_brings_everything_back()
    {
        using var game = LaunchWithGrownCat();

        game.Tap("Style");
        // The exact comparisons below need the movement to have ended, hence the wait before them.
        game.Wait(0.6f);
        Assert.Equal((360, 0.85f), (Ui.ScaleAnchor.Y, Ui.ScaleAnchor.UniformScale));
        // The two buttons trade heights: Style stands at -215 here and at -265 at home, and Home
        // does the reverse.
        Assert.Equal((-215, -265), (Ui.ButtonStyle.Y, Ui.ButtonHome.Y));
        Assert.False(game.CanTap("Start") || game.CanTap("SeasonPass"));

        game.Tap("Home");
        game.Wait(0.6f);
        Assert.Equal((0, 0.75f), (Ui.ScaleAnchor.Y, Ui.ScaleAnchor.UniformScale));
        Assert.Equal((-265, -215), (Ui.ButtonStyle.Y, Ui.ButtonHome.Y));
        Assert.True(game.CanTap("Start") && game.CanTap("SeasonPass"));
        Assert.False(Ui.StyleShowcase.IsActive);
    }

    [Fact]
    public void A_quick_return_to_the_style_screen_keeps_its_showcase()
    {
        using var game = LaunchWithGrownCat();

        // No wait separates the taps, so the second visit begins while the return home may still
        // be under way. The full second afterwards gives a late hiding of the showcase time to
        // show itself.
        game.Tap("Style");
        game.Tap("Home");
        game.Tap("Style");
        game.Wait(1);

        Assert.True(Ui.StyleShowcase.IsActive);
    }

    [Fact]
    public void The_shop_has_a_way_out_even_from_the_feeding_after_a_level()
    {
        using var game = TestGame.Launch(highestLevel: 12);
        Ui.SceneChangeIntoFeedFromGame();
        game.Wait(0.6f);
        // The Shop button is out of reach while feeding, so the shop is entered through the coin
        // counter instead.
        Assert.False(game.CanTap("Shop"));

        game.Tap("Coins");
        game.Tap(Ui.ButtonHome);

        Assert.Equal(SceneEnum.Home, Ui.sceneEnum);
    }

    /// <summary>
    /// Each expected list runs one past the cycle to show that it wraps round. The 8th of August
    /// 2026 is a Saturday within the sale, which adds Sale and Weekend, and a player with
    /// NoAdsBought at 1 gets no NoAds offer.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10", 0, "NoAds Kitten Shop NoAds")]
    [InlineData("2026-08-08", 0, "NoAds Sale Kitten Weekend Shop NoAds")]
    [InlineData("2026-06-10", 1, "Kitten Shop Kitten")]
    public void Each_return_home_shows_the_next_offer_that_applies(string date, int noAds, string expected)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 12,
            Date = DateTime.ParseExact(date, "yyyy-MM-dd", null),
            Prefs = { [PrefsKeys.NoAdsBought] = noAds },
        });

        foreach (string offer in expected.Split(' '))
        {
            // Single also proves that one offer alone is active. The first is there from the
            // launch, and each forced return moves on to the next.
            var shown = game.Find<IconSwitcher_HomeTopRight>().Children.Single(icon => icon.IsActive);
            Assert.Equal(offer + "Offer", shown.Name);
            Ui.ForceSceneChangeIntoHome();
        }
    }

    [Fact]
    public void The_first_start_without_hearts_is_a_gift_and_the_next_a_notice()
    {
        using var game = TestGame.Launch(
            new GameSetup { HighestLevel = 12, Prefs = { [PrefsKeys.currentHearts] = 0 } });

        game.Tap("Start");
        Assert.True(game.Shows<UnlimitedHeartsGift>());
        // The gift lasts 900 seconds, and the range leaves one second for the time that the tap
        // takes.
        Assert.InRange(Timer.instance.infiniteTimer, 899, 900);

        // Exactly the length of the gift passes, so it has run out, yet no heart may have grown or
        // Start would enter the level.
        game.Relaunch(TimeSpan.FromSeconds(900));
        game.Tap("Start");
        Assert.True(game.CanTap("BuyHearts"));
        Assert.Equal(SceneEnum.Home, Ui.sceneEnum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_watched_from_the_notice_in_a_level_pays_for_its_restart_and_one_closed_early_does_not(
        bool isWatched)
    {
        // With isFirstDie at 1 the lack of hearts brings the notice, not the gift of the first
        // time.
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 12,
            Prefs = { [PrefsKeys.currentHearts] = 1, ["isFirstDie"] = 1 },
        });
        game.Tap("Start");
        // Winning a phase moves the level on to phase 2, which makes a restart visible as a fall
        // back to phase 1.
        game.WinPhase();

        game.Tap("Pause");
        game.Tap("Try Again");
        game.Tap("HeartForAd");
        Assert.Equal(0, Timer.instance.currentHearts);
        if (isWatched)
        {
            game.WatchAd();
        }
        else
        {
            game.Wait(1);
            game.Tap("CloseAd");
        }

        game.Wait(0.5f);
        Assert.Equal(SceneEnum.Game, Ui.sceneEnum);
        // Zero in both cases: the heart earned by the ad is spent at once on the restart, and the
        // ad closed early earns none.
        Assert.Equal(0, Timer.instance.currentHearts);
        Assert.Equal(isWatched ? 1 : 2, GameManager.instance.stageLevelPhase);
        Assert.Equal(isWatched, !game.Shows<Popup>() && GameManager.instance.isGamerunning);
        Assert.Equal(!isWatched, game.CanTap("HeartForAd"));
    }

    [Fact]
    public void Without_an_ad_to_show_the_notice_gives_no_heart_however_often_it_is_pressed()
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 12,
            Prefs = { [PrefsKeys.currentHearts] = 0, ["isFirstDie"] = 1 },
            Settings = [new AdSettings { NoFill = true }],
        });

        // Every round goes through Start and the notice again, so that a heart handed out by a
        // repeated press would be noticed.
        for (int press = 0; press < 3; press++)
        {
            game.Tap("Start");
            game.Tap("HeartForAd");
            Assert.True(game.Shows("Waiting Ads"));
            game.Wait(2);
        }

        Assert.Equal(0, Timer.instance.currentHearts);
        // The relaunch checks the stored count too, not just the one in memory.
        Assert.Equal(0, game.Relaunch().Wallet.Hearts);
    }

    [Fact]
    public void The_switches_start_with_music_off_and_are_remembered()
    {
        using var game = TestGame.Launch(highestLevel: 12);
        // The order is music, sound effects, vibration, the same in which the settings list their
        // toggles.
        Assert.Equal((false, true, true), Switches());

        game.Tap("Settings");
        game.Tap("MusicSwitch");
        game.Tap("VibrationSwitch");
        game.Relaunch().Tap("Settings");

        Assert.Equal((true, true, false), Switches());
        Assert.Equal([true, true, false], game.All<Toggle>().Select(toggle => toggle.IsOn));

        static (bool, bool, bool) Switches() =>
            (SoundManager.instance.isBGMOn, SoundManager.instance.isSFXOn, VibeManager.instance.isVibeOn);
    }

    [Fact]
    public void Resizing_the_window_rescales_the_controls_at_once()
    {
        using var game = TestGame.Launch(highestLevel: 12);

        Camera.Main.ScreenSize = new Vector2(1000, 1600);
        // Read with no step in between, so the scale has to follow from setting the size itself. A
        // height of 1.6 times the width keeps the full scale, while 1.59 drops it to 0.8, and the
        // icon root stays at 0.9 of the button.
        Assert.Equal((1, 0.9f), (Ui.Button_Start.UniformScale, Ui.LeftIconRoot.UniformScale));

        Camera.Main.ScreenSize = new Vector2(1000, 1590);
        Assert.Equal((0.8f, 0.8f * 0.9f), (Ui.Button_Start.UniformScale, Ui.LeftIconRoot.UniformScale));
    }

    /// <summary>
    /// A progress of 1000 counts as a fully raised cat, which opens the style screen, and the
    /// tutorial is switched off so that it does not get in the way.
    /// </summary>
    private static TestGame LaunchWithGrownCat() => TestGame.Launch(new GameSetup
    {
        HighestLevel = 12,
        Prefs = { [PrefsKeys.MetaCatProgress(1)] = 1000, [PrefsKeys.shouldShowStyleTutorial] = 0 },
    });
}
