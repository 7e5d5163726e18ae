/*
 * Relaunches the game as if a day had passed, waits for the weekly reward canvas and photographs
 * it 3.5 seconds later.
 */
namespace Purlwick.Tools.Shots;

public static class DailyRewardShots
{
    [Shot]
    public static void DailyReward(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 9, Prefs = { ["indexTodayReward"] = 2 } });
        game.Relaunch(away: TimeSpan.FromDays(1));
        game.WaitUntil(game.Shows<CanvasWeekReward>);
        studio.Take("paid", after: 3.5f);
    }
}
