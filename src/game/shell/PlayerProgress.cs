namespace Purlwick.Game.Shell;

/// <summary>The stored facts about the player that most features unlock by.</summary>
public static class PlayerProgress
{
    public const int BusLevel = 6;

    /// <summary>The level that opens the ranking, the season pass and the balloon race.</summary>
    public const int EventsLevel = 20;

    public const int EndlessPassLevel = 25;
    public const int TowerRaceLevel = 30;

    public static int HighestLevel => Math.Clamp(Prefs.GetInt(PrefsKeys.highestLevel, 1), 1, LevelTable.LastLevel);

    public static bool HasEvents => HighestLevel >= EventsLevel;

    public static bool HasEndlessPass => HighestLevel >= EndlessPassLevel;

    public static bool HasRemovedAds => Prefs.GetInt(PrefsKeys.NoAdsBought, 0) > 0;
}
