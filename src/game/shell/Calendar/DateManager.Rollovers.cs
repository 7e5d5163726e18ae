/*
 * Compares today with the last recorded visit and clears the counters of each period that has
 * turned. Awake loads that visit from the preferences and Start depends on it: it decides which
 * periods are new, records today, then runs the month, week and day resets in that order. A
 * cleared counter is 0, which the GetIs...First questions read as not yet done.
 */
namespace Purlwick.Game.Shell;

// What a new month, week or day resets. Only a start of the game looks for one.
public sealed partial class DateManager
{
    private static readonly string[] MonthlyKeys =
    [
        key_isMonthFirst,
        key_isMonthlyRacingBalloonPopupCount,
        PrefsKeys.isSeasonPassShown,
        key_isPiggyBankShown,
        FieldSheet.key_isFatalErrorOccured,
        key_isMonthShare,
        key_numShareCount,
    ];

    private static readonly string[] WeeklyKeys =
    [
        key_isWeekFirst,
        PrefsKeys.DoCatchUp,
        PrefsKeys.isLeagueResultShown,
        PrefsKeys.EndlessPassLevel,
        PrefsKeys.isEndlessVisited,
        PrefsKeys.hasPurchasedWeekendPackage,
    ];

    /// <summary>
    /// Clearing key_isVersionUpdateChecked is what sends VersionUpdateManager back to the cloud on
    /// a new day. PrefsKeys.isEndlessVisited is also in WeeklyKeys, so it is cleared when either
    /// period turns.
    /// </summary>
    private static readonly string[] DailyKeys =
    [
        key_isDayFirst,
        key_isDayFirst_Bus,
        key_isRewardGet,
        key_isRewardCoinGet,
        key_isShowCount_PackageBomb,
        key_isRankRenewed,
        key_isVersionUpdateChecked,
        key_isTodayShare,
        key_isEventSaleShown,
        PrefsKeys.isEndlessVisited,
        PrefsKeys.isWeekendFirst,
        PrefsKeys.IsPartnerPointVisited,
    ];

    protected override void Awake()
    {
        lastVisitedYear = Prefs.GetInt(key_lastVisitedYear, 0);
        lastVisitedMonth = Prefs.GetInt(key_lastVisitedMonth, 0);
        lastVisitedDay = Prefs.GetInt(key_lastVisitedDay, 0);
        lastVisitedWeek = Prefs.GetInt(key_lastVisitedWeek, 0);
    }

    protected override void Start()
    {
        // All three are decided before the visit is recorded, or the 15th of April would pass for the 15th of March.
        var today = Clock.Now;
        // With nothing stored the year is 0, which differs from today's, so a first visit counts
        // as a new month, week and day.
        bool isNewYear = today.Year != lastVisitedYear;
        bool isNewMonth = isNewYear || today.Month != lastVisitedMonth;
        // Week numbers repeat every year, so the year is compared too: week 10 must not pass for
        // last year's week 10. A new year therefore starts a new week even in midweek.
        bool isNewWeek = isNewYear || GetUnifiedWeekOfYear(today) != lastVisitedWeek;
        bool isNewDay = isNewMonth || today.Day != lastVisitedDay;
        bool isFirstVisit = lastVisitedYear == 0;

        RecordVisit(today);
        if (isNewMonth)
            SetIsMonthFirst();
        if (isNewWeek)
            SetIsWeekFirst();
        if (isNewDay)
            SetIsDayFirst(isFirstVisit);
    }

    private void RecordVisit(DateTime today)
    {
        // Field and preference are set together. From here on the fields hold today, so whatever
        // needs the previous visit must be worked out earlier.
        Prefs.SetInt(key_lastVisitedYear, lastVisitedYear = today.Year);
        Prefs.SetInt(key_lastVisitedMonth, lastVisitedMonth = today.Month);
        Prefs.SetInt(key_lastVisitedDay, lastVisitedDay = today.Day);
        Prefs.SetInt(key_lastVisitedWeek, lastVisitedWeek = GetUnifiedWeekOfYear(today));
        // Counted from 0, so a month of 30 days gives 29.
        thisMonthLastDateIndex = DateTime.DaysInMonth(today.Year, today.Month) - 1;
    }

    private static void SetIsMonthFirst()
    {
        Reset(MonthlyKeys);
        if (Prefs.GetInt(PrefsKeys.SeasonPassBonusBankCoin, 0) > 0)
            Prefs.SetInt(PrefsKeys.hasBonusBankCalculated, 1);
        SeasonPassManager.instance.Dev_ResetPoint();
        SeasonPassManager.instance.Dev_PassOff();
        CalendarBus.ClearMonth();
    }

    private static void SetIsWeekFirst()
    {
        Reset(WeeklyKeys);
        Prefs.SetInt(PrefsKeys.isNewLeagueStart, 1);
    }

    private static void SetIsDayFirst(bool isFirstVisit)
    {
        Reset(DailyKeys);

        // A new player's week of gifts begins at its first day, which would otherwise be ticked and never paid.
        if (!isFirstVisit)
            DailyRewardManager.instance.ProgressIndexReward();
        PiggyVideoManager.i.ResetPiggyVideoShow();

        // 1 means asked today; 2 means answered, which is for good.
        if (Prefs.GetInt(PrefsKeys.isReviewSent, 0) == 1)
            Prefs.SetInt(PrefsKeys.isReviewSent, 0);
    }

    /// <summary>
    /// Writes 0 instead of deleting the key, so a list may hold only integer preferences for which
    /// 0 means a fresh period.
    /// </summary>
    private static void Reset(string[] keys)
    {
        foreach (string key in keys)
            Prefs.SetInt(key, 0);
    }
}
