/*
 * Checks when a booster may be used and what pays for it: the opening level, the owned count, the
 * coins and the lockout after a use. Counts are seeded through Prefs before launch and read back
 * from there, so the tests cover what is stored as well as what the buttons show.
 */
namespace Purlwick.Tests.Board;

public sealed class BoosterInventoryTests
{
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(1, 0.5f, 3, 1.75f)]
    public void Overlapping_lockouts_end_together(float first, float gap, float second, float remaining)
    {
        // The expected time is half the sum of what is left and what is added. In the second row
        // 0.5 s is left of the first lockout, and (0.5 + 3) / 2 gives 1.75.
        using var game = TestGame.Launch();
        game.WaitForBoard();
        var skills = SkillManager.instance;
        skills.SubTimeToSkillDefaultTimer(first);
        game.Wait(gap);
        skills.SubTimeToSkillDefaultTimer(second);

        // The two checks bracket the end of the lockout: still closed 0.06 s before it, open 0.02
        // s after it.
        game.Wait(remaining - 0.06f);
        Assert.False(skills.IsGoodToClickAndSkill());
        game.Wait(0.08f);
        Assert.True(skills.IsGoodToClickAndSkill());
    }

    /// <summary>
    /// Undo opens at level 5 and is free there, even with 2 owned. At level 6 an owned one goes
    /// first, then 40 coins; with 39 the cat stays in the line and the mini shop opens.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, true, 0, 0)]
    [InlineData(5, 2, 40, true, 2, 40)]
    [InlineData(6, 2, 40, true, 1, 40)]
    [InlineData(6, 0, 40, true, 0, 0)]
    [InlineData(6, 0, 39, false, 0, 39)]
    public void A_use_is_free_on_its_own_level_then_takes_a_booster_then_coins(
        int level, int owned, int coins, bool isUsed, int ownedAfter, int coinsAfter)
    {
        using var game = TestGame.Launch(
            new GameSetup { HighestLevel = level, Coins = coins, Prefs = { ["Skill01"] = owned } });
        game.LoadBoard(TestGame.Board("111", "222"), level);
        game.TapCat(1, 0);

        game.Tap("Undo");
        game.WaitForBoard();

        Assert.Equal(isUsed ? [] : [1], game.Line);
        Assert.Equal(!isUsed, GameManager.instance.canvas_MiniShop.IsActive);
        Assert.Equal(isUsed ? 1 : 0, Prefs.GetInt("skill01UsedCount", 0));
        // The default of -1 keeps a missing key from passing as a count of 0.
        Assert.Equal((ownedAfter, coinsAfter), (Prefs.GetInt("Skill01", -1), game.Coins));
    }

    [Theory]
    [InlineData("Undo", 4, "Available from level 5")]
    [InlineData("Spare", 9, "Available from level 10")]
    [InlineData("Shuffle", 14, "Available from level 15")]
    [InlineData("Magnet", 19, "You can use it after level 20")]
    public void A_booster_pressed_before_its_level_says_when_it_opens(string booster, int level, string warning)
    {
        using var game = TestGame.Launch(highestLevel: level, coins: 100);
        game.LoadBoard(TestGame.Board("111", "222"), level);
        var skills = SkillManager.instance;
        // The handlers are called directly because a locked button takes no tap.
        Action press = booster switch
        {
            "Undo" => skills.SkillUndo,
            "Spare" => skills.SkillSpare,
            "Shuffle" => skills.SkillShuffle,
            _ => skills.UseSkillMagnet,
        };

        press();

        Assert.Contains(warning, game.Texts);
        Assert.Equal(100, game.Coins);
    }

    [Fact]
    public void A_use_is_counted_under_its_booster_and_reported_with_every_count()
    {
        using var game = TestGame.Launch(
            new GameSetup { HighestLevel = 16, Coins = 40, Prefs = { ["skill02UsedCount"] = 4 } });
        game.LoadBoard(TestGame.Board("111", "222"), 16);

        game.Tap("Shuffle");
        game.WaitForBoard();

        // The count of 4 seeded for the second booster must stay as it is while the third goes
        // from nothing to 1.
        Assert.Equal((1, 4), (Prefs.GetInt("skill03UsedCount", 0), Prefs.GetInt("skill02UsedCount", 0)));
        Assert.Single(game.AnalyticsEvents, entry => entry.StartsWith(
            "use_skill skill_01=0 skill_02=4 skill_03=1 skill_04=0 coinpaid=40 level=16 phase=2 userId="));
        Assert.Contains("skill3 skill1_use=a00016-2", game.AnalyticsEvents);
    }

    [Fact]
    public void The_buttons_show_a_count_a_price_a_free_tag_or_a_lock()
    {
        using var game = TestGame.Launch(highestLevel: 15);
        game.StartLevel(15, 2);

        SkillManager.instance.AddCountOnSkill01(3);

        // At level 15 Undo shows the 3 just added, Spare has none and shows its price, Shuffle is
        // free on its own level and Magnet is still locked.
        Assert.Equal(["3", "100", "FREE", "Lv. 20"], game.Find<BoosterRow>().Descendants().OfType<Label>()
            .Select(label => label.Text.ToString()));
        Assert.False(game.CanTap("Magnet"));
    }
}
