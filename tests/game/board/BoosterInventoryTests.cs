namespace Purlwick.Tests.Board;

public sealed class BoosterInventoryTests
{
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(1, 0.5f, 3, 1.75f)]
    public void Overlapping_lockouts_end_together(float first, float gap, float second, float remaining)
    {
        using var game = TestGame.Launch();
        game.WaitForBoard();
        var skills = SkillManager.instance;
        skills.SubTimeToSkillDefaultTimer(first);
        game.Wait(gap);
        skills.SubTimeToSkillDefaultTimer(second);

        game.Wait(remaining - 0.06f);
        Assert.False(skills.IsGoodToClickAndSkill());
        game.Wait(0.08f);
        Assert.True(skills.IsGoodToClickAndSkill());
    }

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
        Assert.Equal((ownedAfter, coinsAfter), (Prefs.GetInt("Skill01", -1), game.Coins));
    }

    [Fact]
    public void The_buttons_show_a_count_a_price_a_free_tag_or_a_lock()
    {
        using var game = TestGame.Launch(highestLevel: 15);
        game.StartLevel(15, 2);

        SkillManager.instance.AddCountOnSkill01(3);

        Assert.Equal(["3", "100", "FREE", "Lv. 20"], game.Find<BoosterRow>().Descendants().OfType<Label>()
            .Select(label => label.Text.ToString()));
        Assert.False(game.CanTap("Magnet"));
    }
}
