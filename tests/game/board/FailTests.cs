/*
 * Follows a lost level through the continue offer, the retry and quit panels, the hearts and the
 * ads. Most tests start from Lose, which overflows the line in phase 2, and then press the buttons
 * a player would see. The panels come in a fixed order, offer first and retry afterwards, so a
 * test must decline the offer before it can try again.
 */
namespace Purlwick.Tests.Board;

public sealed class FailTests
{
    [Theory]
    [InlineData(22, 90, 150, 210, 210)]
    [InlineData(101, 150, 210, 270, 270)]
    public void Each_continue_moves_three_cats_aside_and_costs_more(int level, params int[] prices)
    {
        // The purse holds exactly the sum of the prices, so it is empty after the last continue.
        // Without NoAdsBought the fourth fail would bring an interstitial into the loop.
        using var game = Lose(
            new GameSetup { HighestLevel = level, Coins = prices.Sum(), Prefs = { ["NoAdsBought"] = 1 } });
        foreach (int price in prices)
        {
            int coins = game.Coins;
            game.Tap("Play On");
            game.WaitForBoard();
            Assert.Equal(coins - price, game.Coins);
            Assert.Equal([1, 1, 2, 2], game.Line);

            // Tapping a spare cat takes it out of the list, so the loop runs over a copy. The
            // three cats fill the line again, which brings the next offer.
            foreach (var cat in WaitingLine.instance.blockSpareList.ToArray())
            {
                game.TapAt(cat.WorldPosition);
                game.WaitForBoard();
            }

            game.WaitUntil(game.Shows<PlayOnPanel>);
        }

        game.Tap("Play On");
        // With 0 coins the press opens the mini shop, and the offer must still be there behind it.
        Assert.True(GameManager.instance.canvas_MiniShop.IsActive);
        Assert.True(game.Shows<PlayOnPanel>());
        Assert.Equal(0, game.Coins);
    }

    /// <summary>
    /// Page 0 comes first and page 3 last. Page 1 is shown only for a tower value of 1, so a 2
    /// skips it, and page 2 only for a balloon value of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, 3 })]
    [InlineData(1, 0, new[] { 0, 1, 3 })]
    [InlineData(2, 1, new[] { 0, 2, 3 })]
    [InlineData(1, 1, new[] { 0, 1, 2, 3 })]
    public void Closing_the_offer_turns_through_the_races_that_are_running(int tower, int balloon, int[] pages)
    {
        using var game = Lose(new GameSetup { HighestLevel = 22 });
        Prefs.SetInt(PrefsKeys.isCTR_Running, tower);
        RacingManager_Cleaner.i.SetIsRacingRunning((RaceState)balloon);

        foreach (int page in pages)
        {
            game.Wait(0.6f);
            Assert.Equal(page, game.Find<PlayOnPanel>().playOnPanelIndex);
            game.Tap("Close");
        }

        Assert.True(game.Shows<RestartQuitPanel>());
    }

    [Fact]
    public void Trying_again_costs_a_heart_and_starts_at_the_first_phase()
    {
        using var game = Lose(new GameSetup { HighestLevel = 22 });
        game.DeclineOffer();

        game.Tap("Try Again");

        // Lose starts in phase 2, so phase 1 here shows that the retry went back to the beginning.
        Assert.Equal((22, 1), (GameManager.instance.stageLevel, GameManager.instance.stageLevelPhase));
        Assert.Equal(4, Timer.instance.currentHearts);
        game.WinPhase();
    }

    [Fact]
    public void Giving_up_on_a_hard_level_offers_its_package_before_the_retry()
    {
        using var game = Lose(new GameSetup { HighestLevel = 44 });
        game.DeclineOffer();
        Assert.True(game.Shows<RestartHardPackage>());
        // The retry panel is held back until the package is closed; only then can Exit Game be
        // tapped.
        Assert.False(game.Shows<RestartQuitPanel>());

        game.Find<RestartHardPackage>().CloseButton();
        game.Tap("Exit Game");

        Assert.Equal(SceneEnum.Home, UIManager.instance.sceneEnum);
        Assert.False(game.Shows<CanvasRestartAndContinue>());
    }

    [Fact]
    public void With_no_heart_left_an_ad_pays_for_the_next_try()
    {
        using var game = Lose(new GameSetup { HighestLevel = 22 });
        Timer.instance.SubHearts(5);
        game.DeclineOffer();

        // The first press only brings the notice. After it is closed, the second press leads to
        // the ad.
        game.Tap("Try Again");
        Assert.True(game.Shows<HeartsNotice>());
        game.Tap("Close");
        game.Tap("Try Again");
        game.WatchAd();

        Assert.Single(game.AnalyticsEvents, entry => entry == "RewardedHeart coinPaid=0");
        // The heart from the ad is spent on the retry at once, so the count stays 0 while the
        // level can be played.
        Assert.Equal(0, Timer.instance.currentHearts);
        game.WinPhase();
        Assert.Equal(2, GameManager.instance.stageLevelPhase);
    }

    /// <summary>
    /// Each character stands for one fail and x marks an ad: the fourth and the eighth. Level 19 is
    /// too low, and a player who bought ads away gets none.
    /// </summary>
    [Theory]
    [InlineData(25, 0, "...x...x")]
    [InlineData(19, 0, "........")]
    [InlineData(25, 1, "........")]
    public void Every_fourth_fail_from_level_20_brings_an_interstitial(int level, int noAds, string expected)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = level, Prefs = { ["NoAdsBought"] = noAds } });
        game.StartLevel(level);
        foreach (char mark in expected)
        {
            game.Wait(3);
            // The flag is cleared before each fail, so an ad from an earlier round cannot count
            // for this one.
            GameManager.instance.isAdShown = false;
            GameManager.instance.FailLevel();
            Assert.Equal(mark == 'x', GameManager.instance.isAdShown);
            if (mark == 'x')
                game.WatchAd();
        }
    }

    [Fact]
    public void Leaving_with_a_full_line_brings_no_offer_to_the_home_screen()
    {
        using var game = Lose(new GameSetup { HighestLevel = 22 });
        GameManager.instance.SetRestartAndContinuePanel(false);
        // Sets the game running again with the line still full and starts the check anew, so that
        // a late result would fall on the home screen. The wait afterwards gives it time to show.
        GameManager.instance.isGamerunning = true;
        GameManager.instance.DoCheckResetLevel();

        UIManager.instance.SceneChangeIntoHomeFromGame();
        game.Wait(2);

        Assert.False(game.Shows<PlayOnPanel>());
    }

    [Theory]
    [InlineData("BuyHearts", SceneEnum.Shop)]
    [InlineData("HeartForAd", SceneEnum.Home)]
    public void A_heart_that_cannot_be_had_leaves_no_panel_and_no_bomb_on_the_next_screen(string offer, SceneEnum next)
    {
        using var game = TestGame.Launch(
            new GameSetup { HighestLevel = 70, Settings = [new AdSettings { NoFill = true }] });
        game.StartLevel(70);
        Timer.instance.SubHearts(5);
        game.Tap("Pause");
        game.Tap("Try Again");

        game.Tap(offer);
        // Long enough for a countdown left over from the level to run out and fail it on the wrong
        // screen.
        game.Wait(65);

        Assert.Equal(next, UIManager.instance.sceneEnum);
        Assert.False(game.Shows<CanvasSettingPanel>());
        Assert.False(game.Shows<PlayOnPanel>());
    }

    [Fact]
    public void A_continue_on_the_second_try_does_not_make_it_the_first_again()
    {
        // 90 coins pay for one continue at this level. The first offer is declined, so they are
        // still there on the second try.
        using var game = TestGame.Launch(highestLevel: 22, coins: 90);
        game.StartLevel(22);
        GameManager.instance.SetIsLevelFirstForRacing(1);
        game.Overflow();
        game.DeclineOffer();
        game.Tap("Try Again");

        GameManager.instance.FailLevel();
        game.Tap("Play On");

        Assert.Equal(0, GameManager.instance.isLevelFirstForRacing);
    }

    /// <summary>
    /// Returns with the line overflowed in phase 2 of the highest level. The caller owns the game
    /// and has to dispose of it.
    /// </summary>
    private static TestGame Lose(GameSetup setup)
    {
        var game = TestGame.Launch(setup);
        game.StartLevel(setup.HighestLevel, 2);
        game.Overflow();
        return game;
    }
}
