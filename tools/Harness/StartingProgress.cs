/*
 * Turns a GameSetup into stored preferences. Store writes the level and the marks of an earlier
 * visit first, then the coins, then the setup's own Prefs, and this order decides which value
 * stands when a key is written twice. At level 1 the level and the marks are left unwritten.
 */
using System.Globalization;

namespace Purlwick.Tools.Harness;

/// <summary>Writes the preferences that a <see cref="GameSetup"/> stands for.</summary>
internal static class StartingProgress
{
    /// <summary>With these set, neither a launch nor the end of a level opens a popup.</summary>
    private static readonly string[] SeenFlags =
    [
        "isRewardGet",
        "isMonthlyRacingBalloonPopupCount",
        DateManager.key_isPiggyBankShown,
        PrefsKeys.isBusPopUpShown,
        PrefsKeys.isEndlessVisited,
        PrefsKeys.isKittenBundleShown,
        PrefsKeys.isLeagueResultShown,
        PrefsKeys.isLeagueStartPopUpShown,
        PrefsKeys.isSeasonPassShown,
    ];

    public static void Store(GameSetup setup, PreferenceStore store)
    {
        // The review prompt would cover the board of every fiftieth level.
        store.SetInt(PrefsKeys.isReviewSent, 2);
        if (setup.HighestLevel > 1)
        {
            store.SetInt(PrefsKeys.highestLevel, setup.HighestLevel);
            store.SetInt("Level", setup.HighestLevel);
            MarkAsSeen(setup.Date, store);
        }

        if (setup.Coins is { } coins)
            store.SetInt("Coin", coins);

        // Comes last to override what is written above: a setup can put key_isEventSaleShown back
        // to 0 after MarkAsSeen has stored 2.
        foreach (var (key, value) in setup.Prefs)
        {
            switch (value)
            {
                case int number: store.SetInt(key, number); break;
                case float number: store.SetFloat(key, number); break;
                // Anything but an int, a float or a string, such as a long or a double, fails this
                // cast with an InvalidCastException.
                default: store.SetString(key, (string)value); break;
            }
        }
    }

    public static void MarkAsSeen(DateTime today, PreferenceStore store)
    {
        // Week 1 starts on 1 January, whatever its weekday, and each Monday starts the next: 10
        // June 2026 falls in week 24.
        int week = new GregorianCalendar().GetWeekOfYear(today, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
        store.SetInt("LastVisitedYear", today.Year);
        store.SetInt("LastVisitedMonth", today.Month);
        store.SetInt("LastVisitedDay", today.Day);
        store.SetInt("LastVisitedWeek", week);
        store.SetInt(DateManager.key_isEventSaleShown, 2);
        store.SetInt(PrefsKeys.isFirstPiggy, 0);
        store.SetInt(PrefsKeys.isFirstMetaCat, 0);
        foreach (string flag in SeenFlags)
            store.SetInt(flag, 1);
    }
}
