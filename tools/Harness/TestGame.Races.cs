namespace Purlwick.Tools.Harness;

// Starting in the middle of a race.
public sealed partial class TestGame
{
    /// <summary>A balloon race with these points, by racer. The rivals rest for the next few minutes.</summary>
    public static GameSetup InBalloonRace(params float[] points)
    {
        var setup = InRace(PrefsKeys.isRacingRunning);
        setup.Prefs["timer_RacingBalloon"] = 11_000;
        int[] colors = [2, 3, CleanerState.PlayerColor, 4, 6];
        foreach (var (index, progress) in points.Index())
        {
            setup.Prefs[$"score_true_{index + 1:00}"] = progress;
            setup.Prefs[$"colorCode_{index + 1:00}"] = colors[index];
            setup.Prefs[$"leftBalloonSeconds_{index + 1:00}"] = 2000;
        }

        return setup;
    }

    /// <summary>A tower race with the first racers on these floors, the player first. The rivals are resting.</summary>
    public static GameSetup InTowerRace(params int[] floors)
    {
        var setup = InRace(PrefsKeys.isCTR_Running);
        for (int index = 0; index < CTR_PlayerManager.RacerCount; index++)
        {
            int color = index % 8 < 4 ? index % 8 + 1 : index % 8 + 2;
            setup.Prefs[$"CTR_BlockInfo{index:00}"] = $"{color:00},{floors.ElementAtOrDefault(index):00},500";
        }

        return setup;
    }

    private static GameSetup InRace(string stateKey) => new()
    {
        HighestLevel = 34,
        Coins = 0,
        Prefs = { [stateKey] = 1, ["Level"] = 33, ["lastPlayTime"] = $"{GameSetup.OrdinaryDay:yyMMddHHmmss}" },
    };
}
