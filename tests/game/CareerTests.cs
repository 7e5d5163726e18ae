/*
 * Plays levels 1 to 32 in a single career, with days away in between, and checks that each clear
 * opens the next.
 */
namespace Purlwick.Tests;

public sealed class CareerTests
{
    [Fact]
    public void A_new_player_gets_past_level_30_by_clicks_alone_over_a_new_day_week_and_month()
    {
        // Keyed by the level about to be played.
        var daysAwayAtLevel = new Dictionary<int, int> { [8] = 1, [23] = 2, [27] = 3, [31] = 20 };
        using var game = TestGame.Launch();

        for (int level = 1; level <= 32; level++)
        {
            if (daysAwayAtLevel.TryGetValue(level, out int days))
                game.Relaunch(TimeSpan.FromDays(days));
            game.PlayNextLevel();
            Assert.Equal(level + 1, PlayerProgress.HighestLevel);
        }

        // Levels 31 and 32 came after the last absence.
        Assert.Equal(2, SeasonPassManager.instance.levelClearPoint);
        Assert.True(PiggybankManager.i.IsFull());
        Assert.DoesNotContain(" Error ", game.Disk.ReadText(game.Engine.Data.PathOf("engine.log")));
    }
}
