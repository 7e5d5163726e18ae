/*
 * Steps through two full-screen effects and checks, just before and just after the key moments,
 * whether they cover or lock the board and whether they remove themselves.
 */
namespace Purlwick.Tests.Shell;

public sealed class EffectsTests
{
    /// <summary>
    /// Only level 10 without the ad-free purchase stays fully covered at 1.4 seconds; the other
    /// rows are half faded.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0.5f)]
    [InlineData(10, 0, 1)]
    [InlineData(10, 1, 0.5f)]
    public void The_cat_pop_keeps_the_board_covered_only_where_an_ad_may_follow(int level, int noAds, float alphaMidway)
    {
        using var game = TestGame.Launch(
            new GameSetup { HighestLevel = level, Prefs = { [PrefsKeys.NoAdsBought] = noAds } });
        var pop = new Effect_PopCat().In(Layers.Effects);

        game.Wait(1.4f);
        Assert.Equal(alphaMidway, pop.Background.Alpha, tolerance: 0.03f);

        game.Wait(0.85f);
        Assert.False(game.Shows<Effect_PopCat>());
    }

    [Fact]
    public void The_hard_level_announcement_closes_the_board_for_a_second()
    {
        using var game = TestGame.Launch(Enumerable.Range(20, 100).First(HardLevels.Contains));
        game.Tap("Start");

        // The two waits bracket one second, at 0.95 and 1.05.
        game.Wait(0.95f);
        Assert.True(GameManager.instance.isPanelOn);

        game.Wait(0.1f);
        Assert.False(GameManager.instance.isPanelOn);

        game.Wait(2);
        Assert.False(game.Shows<Effect_HardLevel>());
    }
}
