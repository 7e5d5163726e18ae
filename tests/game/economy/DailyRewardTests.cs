/*
 * Checks the daily reward by closing the game and launching it again after some time away. A
 * launch on a new day moves indexTodayReward on, and the reward is paid a moment after its window
 * opens, so the tests wait before counting. They compare the player's coins and boosters before
 * and after, which shows a lost payment as well as a doubled one.
 */
namespace Purlwick.Tests.Economy;

public sealed class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Each_new_day_pays_the_next_reward_once_and_the_eighth_starts_over()
    {
        (int Coins, int Undo, int Spare, int Shuffle)[] gains =
        [
            (30, 0, 0, 0), (0, 1, 0, 0), (0, 0, 0, 1), (60, 0, 1, 0), (60, 1, 0, 0), (60, 0, 0, 1), (100, 1, 1, 1),
            (30, 0, 0, 0),
        ];
        // The stored index 6 is the last of the week, so the first new day wraps round to the
        // first reward, 30 coins.
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 3, Prefs = { ["indexTodayReward"] = 6 } });

        foreach (var gain in gains)
        {
            var before = Holdings(game);
            // Three days away still move the week on by one reward only.
            game.Relaunch(away: 3 * Day).Wait(2);
            Assert.True(game.Shows<CanvasWeekReward>());
            // A second launch on the same day comes before the holdings are read again, so paying
            // twice would show in the difference.
            game.Relaunch().Wait(2);
            Assert.False(game.Shows<CanvasWeekReward>());

            var after = Holdings(game);
            Assert.Equal(
                gain, (after[0] - before[0], after[1] - before[1], after[2] - before[2], after[3] - before[3]));
        }
    }

    [Fact]
    public void A_player_who_comes_once_a_day_is_paid_after_the_sale_on_each_sale_day()
    {
        var eve = new DateTime(2026, 8, 7, 10, 0, 0);
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 12, Date = eve });
        Prefs.SetInt("hasPurchasedWeekendPackage", 1);

        foreach (int index in new[] { 3, 4, 5 })
        {
            int before = game.Coins;
            game.Relaunch(away: Day).WaitUntil(() => PanelManager.i.CanvasSale_CatDay.IsActive);
            // The index is set after the launch has already moved the day on, so it names the
            // reward about to be paid. Rewards 3, 4 and 5 are worth 60 coins each.
            Prefs.SetInt("indexTodayReward", index);
            if (game.Shows<FullScreenAd>())
                game.WatchAd();
            game.Tap("Close");
            game.WaitUntil(game.Shows<CanvasWeekReward>);
            game.Wait(1);
            Assert.Equal(60, game.Coins - before);
        }
    }

    [Fact]
    public void Closing_and_reopening_the_window_before_it_pays_neither_loses_nor_doubles_the_reward()
    {
        using var game =
            TestGame.Launch(new GameSetup { HighestLevel = 3, Coins = 0, Prefs = { ["indexTodayReward"] = 6 } });
        game.Relaunch(away: Day).WaitUntil(game.Shows<CanvasWeekReward>);

        // The window is already open and has not paid yet. Opening it again and confirming must
        // leave 30 coins, where 0 would be a lost reward and 60 a doubled one.
        DailyRewardManager.instance.DoGetRewardWithOpen();
        game.Tap("Confirm");
        game.Wait(2);

        Assert.Equal(30, game.Coins);
    }

    [Fact]
    public void A_new_player_is_paid_the_first_day_of_the_week_before_it_is_ticked()
    {
        using var game = TestGame.Launch(new GameSetup { Date = new DateTime(2027, 3, 10, 9, 0, 0) });
        Prefs.SetInt(PrefsKeys.highestLevel, 3);
        int before = game.Coins;

        // An hour later it is still the same day, so the index has not moved and the first reward
        // of 30 is due.
        game.Relaunch(away: TimeSpan.FromHours(1)).WaitUntil(game.Shows<CanvasWeekReward>);
        game.Wait(2);

        Assert.Equal(30, game.Coins - before);
    }

    [Fact]
    public void A_new_player_who_comes_once_a_day_is_paid_each_day_from_the_first()
    {
        using var game = TestGame.Launch(new GameSetup { Date = new DateTime(2027, 3, 10, 9, 0, 0) });
        game.WinAndClaimLevel(isStarted: true);
        game.PressOnUntil(game.Shows<CanvasWeekReward>);
        game.Wait(1);
        Assert.Equal(1, Prefs.GetInt("isRewardGet"));

        int undo = Prefs.GetInt(Booster.All[0].CountKey);
        game.Relaunch(away: Day).WaitUntil(game.Shows<CanvasWeekReward>);
        game.Wait(1);
        // The first reward was taken on the day before, so this launch pays the second one, a
        // single undo.
        Assert.Equal(undo + 1, Prefs.GetInt(Booster.All[0].CountKey));
    }

    /// <summary>
    /// The order has to match the tuples of gains: coins first, then the first three boosters.
    /// </summary>
    private static int[] Holdings(TestGame game) =>
        [game.Coins, .. Booster.All.Take(3).Select(booster => Prefs.GetInt(booster.CountKey))];
}
