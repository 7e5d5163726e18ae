/*
 * Plays levels to their end in a simulated game and checks what the result board pays, where the
 * player lands and what is stored. Each test launches its own game, clears the level, then claims
 * by a button or by calling ResultManager directly. The waits in between are part of the cases: a
 * claim can come before the board opens, while another is pending, or not at all before the game
 * closes. Results are read back from the managers, Prefs and the texts and nodes on screen.
 */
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
        // The purse is read before the win, so only the gain of 5 is checked and not what a new
        // player starts with.
        int coins = game.Coins;

        game.WinLevel();
        game.WaitUntil(() => game.Shows("Level 1 Clear!"));
        game.Tap("Claim");

        Assert.Equal(SceneEnum.Feed, UIManager.instance.sceneEnum);
        Assert.Equal(coins + 5, game.Coins);
        Assert.Equal(5, Timer.instance.currentHearts);
        // The relaunch follows a crash, so level 2 must already be stored by then and cannot
        // depend on an orderly close.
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
        // These two calls arrive while the tapped claim is still pending and must add nothing. A
        // plain claim is worth 5, so the online case ends at 10 and the offline case, which has no
        // ad to watch, at 5.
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
        // With a claim the relaunch must not pay again; without one the reward has to arrive all
        // the same. Both cases end with 5 coins and 20 in the piggy bank, so a second payment
        // would show as 10.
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

        // No wait separates this call from the clearing of the phase, so the board has not opened
        // yet. The claim is answered with a notice and the purse stays at 0.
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

        // Clearing 949 raises the highest level to 950, while clearing 950 leaves it there. The
        // stored level is therefore the same in both cases and only the notice tells them apart.
        Assert.Equal(950, PlayerProgress.HighestLevel);
        Assert.Equal(SceneEnum.Home, UIManager.instance.sceneEnum);
        Assert.Equal(isNoticeShown, game.Shows<FinalNotice>());
    }

    /// <summary>
    /// At level 12 both races are locked, at 25 the balloon race is running and adds 1 while the
    /// tower is locked, and at 40 both are past their opening level but none is being run.
    /// </summary>
    [Theory]
    [InlineData(12, false, "Lv. 20", "Lv. 30")]
    [InlineData(25, true, "+1", "Lv. 30")]
    [InlineData(40, false, "-", "-")]
    public void The_races_say_what_the_level_adds_or_from_when_they_open(
        int level, bool isRacing, string balloonCard, string towerCard)
    {
        var setup = isRacing ? TestGame.InBalloonRace(0, 0, 0, 0, 0) : new GameSetup();
        setup.Prefs["Level"] = level;
        using var game = TestGame.Launch(setup with { HighestLevel = level });
        game.ClearLastPhase();
        game.Wait(1.5f);

        var cards = game.All<GainCard>().ToArray();
        var window = game.All<Popup>().Single(popup => popup.IsWithin(game.Find<ResultBoard>())).Window.WorldArea;
        Assert.All(cards, card => Assert.True(window.Contains(card.WorldArea.Center), $"{card.Name} is off the window"));
        // The expected lock follows from the text: "Lv. 20" needs a lock icon, "+1" and "-" must
        // have none. Cards are picked by name, so their order on the board does not matter.
        Assert.Equal(
            [(balloonCard, balloonCard.StartsWith("Lv.")), (towerCard, towerCard.StartsWith("Lv."))],
            ((string[])["BalloonRace", "TowerRace"]).Select(name => Reading(cards.Single(card => card.Name == name))));

        static (string Text, bool IsLocked) Reading(GainCard card) => (
            card.Descendants().OfType<Label>().Single().Text.ToString(),
            card.Descendants().OfType<Image>().Any(image => image.Sprite?.Name == "icons/lock"));
    }

    /// <summary>
    /// Level 40 pays when nothing was rewarded before, but not when 40 itself is already recorded.
    /// Level 120 pays after a reward at 100, and 110 is no milestone even with nothing recorded.
    /// </summary>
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
