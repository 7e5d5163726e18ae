namespace Purlwick.Tests.Board;

public sealed class ResultTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_new_player_wins_level_1_and_finds_level_2_after_a_relaunch(int stepsPerSecond)
    {
        using var game = TestGame.Launch(new GameSetup { StepsPerSecond = stepsPerSecond });
        int coins = game.Coins;

        game.WinLevel();
        game.WaitUntil(() => game.Shows("Level 1 Clear!"));
        game.Tap("Claim");

        Assert.Equal(SceneEnum.Feed, UIManager.instance.sceneEnum);
        Assert.Equal(coins + 5, game.Coins);
        Assert.Equal(5, Timer.instance.currentHearts);
        Assert.True(game.RelaunchAfterCrash().Shows("Level 2"));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 5)]
    public void The_doubled_claim_pays_twice_only_for_an_ad_and_only_once(bool isOnline, int coins)
    {
        using var game = TestGame.Launch(highestLevel: 6, coins: 0);
        game.Host.IsOnline = isOnline;
        game.ClearLastPhase();
        game.Wait(3);

        game.Tap("Claim x2");
        ResultManager.i.DoGetDoubleTimeReward();
        ResultManager.i.DoGetNormalReward();
        if (isOnline)
            game.WatchAd();
        game.WaitUntil(() => !game.Shows<ResultBoard>());
        game.Wait(1);

        Assert.Equal(coins, game.Coins);
        Assert.False(ResultManager.i.isDouble);
        Assert.Single(game.AnalyticsEvents, entry => entry == "ClaimDoubleReward platform=AOS level=7");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_on_the_board_pays_the_level_once(bool hasClaimed)
    {
        using var game = TestGame.Launch(highestLevel: 6, coins: 0);
        game.ClearLastPhase();
        game.Wait(2);
        if (hasClaimed)
            game.Tap("Claim");

        game.Relaunch();

        Assert.Equal((5, 20), (game.Coins, PiggybankManager.i.StockCoin));
    }

    [Fact]
    public void A_claim_before_the_board_has_opened_pays_nothing()
    {
        using var game = TestGame.Launch(highestLevel: 6, coins: 0);
        game.ClearLastPhase();

        ResultManager.i.DoGetNormalReward();

        Assert.True(game.Shows("Wait For AD"));
        Assert.Equal(0, game.Coins);
    }

    [Theory]
    [InlineData(949, false)]
    [InlineData(950, true)]
    public void Only_clearing_the_last_level_opens_the_end_of_content_notice(int level, bool isNoticeShown)
    {
        using var game = TestGame.Launch(highestLevel: level);
        game.ClearLastPhase();
        game.WaitUntil(() => game.Shows($"Level {level} Clear!"));

        game.Tap("Claim");

        Assert.Equal(950, PlayerProgress.HighestLevel);
        Assert.Equal(SceneEnum.Home, UIManager.instance.sceneEnum);
        Assert.Equal(isNoticeShown, game.Shows<FinalNotice>());
    }

    [Theory]
    [InlineData(40, 0, true)]
    [InlineData(40, 40, false)]
    [InlineData(110, 0, false)]
    [InlineData(120, 100, true)]
    public void Milestone_levels_unlock_the_roulette(int level, int rewardedLevel, bool unlocks)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = level,
            Prefs = { ["RouletteRewardLevel"] = rewardedLevel, ["canAdRouletteSpin"] = 0 },
        });

        game.ClearLastPhase();

        Assert.Equal(unlocks ? 2 : 0, Prefs.GetInt("canAdRouletteSpin", 0));
    }
}
