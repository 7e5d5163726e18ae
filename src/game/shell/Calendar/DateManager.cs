using System.Globalization;

namespace Purlwick.Game.Shell;

/// <summary>
/// Keeps the calendar by the device's local clock: the last visit, what has been done in this day, week and month,
/// and the questions that features ask about dates.
/// </summary>
public sealed partial class DateManager : Manager<DateManager>
{
    public const string key_isEndlessPassShown = "isEndlessPassShown";
    public const string key_isPiggyBankShown = "isPiggyBankShown";
    public const string key_isRankRenewed = "isRankRenewed";
    public const string key_isVersionUpdateChecked = "isVersionUpdateChecked";
    public const string key_isTodayShare = "isTodayShare";
    public const string key_isMonthShare = "isMonthShare";
    public const string key_numShareCount = "numShareCount";
    public const string key_isEventSaleShown = "isEventSaleShown";

    private const string key_lastVisitedYear = "LastVisitedYear";
    private const string key_lastVisitedMonth = "LastVisitedMonth";
    private const string key_lastVisitedDay = "LastVisitedDay";
    private const string key_lastVisitedWeek = "LastVisitedWeek";
    private const string key_isMonthFirst = "isMonthFirst";
    private const string key_isWeekFirst = "isWeekFirst";
    private const string key_isDayFirst = "isDayFirst";
    private const string key_isDayFirst_Bus = "isDayFirst_Bus";
    private const string key_isRewardGet = "isRewardGet";
    private const string key_isRewardCoinGet = "isRewardCoinGet";
    private const string key_isShowCount_PackageBomb = "isShowCount_PackageBomb";
    private const string key_isMonthlyRacingBalloonPopupCount = "isMonthlyRacingBalloonPopupCount";

    public int lastVisitedYear { get; private set; }

    public int lastVisitedMonth { get; private set; }

    public int lastVisitedDay { get; private set; }

    public int lastVisitedWeek { get; private set; }

    /// <summary>The index of this month's last day, counted from 0.</summary>
    public int thisMonthLastDateIndex { get; private set; } = 30;

    /// <summary>Above 0 once today's daily reward has been taken.</summary>
    public int isRewardGet => Prefs.GetInt(key_isRewardGet, 0);

    /// <summary>Above 0 once today's free coins have been taken.</summary>
    public int isRewardCoinGet
    {
        get => Prefs.GetInt(key_isRewardCoinGet, 0);
        set => Prefs.SetInt(key_isRewardCoinGet, value);
    }

    /// <summary>How often the out-of-hearts package has been offered today.</summary>
    public int isShowCount_PackageBomb
    {
        get => Prefs.GetInt(key_isShowCount_PackageBomb, 0);
        set => Prefs.SetInt(key_isShowCount_PackageBomb, value);
    }

    /// <summary>The bus calendar's heading: "March 2026" in English, "2026. 03." otherwise.</summary>
    public LocalizeString CalendarTitle
    {
        get
        {
            var month = new DateTime(lastVisitedYear, lastVisitedMonth, 1);
            string numeric = $"{month.Year}. {month.Month:D2}.";
            return new(month.ToString("MMMM yyyy", CultureInfo.InvariantCulture), numeric, numeric, numeric);
        }
    }

    public bool GetIsDayFirst() => Prefs.GetInt(key_isDayFirst, 0) == 0;

    public bool GetIsWeekFirst() => Prefs.GetInt(key_isWeekFirst, 0) == 0;

    public bool GetIsDayFirst_Bus() => Prefs.GetInt(key_isDayFirst_Bus, 0) == 0;

    public bool GetIsNotRewardGet() => isRewardGet <= 0;

    public void TurnOffIsDayFirst() => Mark(key_isDayFirst);

    public void TurnOffIsWeekFirst() => Mark(key_isWeekFirst);

    public void TurnOffIsDayFirst_Bus() => Mark(key_isDayFirst_Bus);

    public void TurnOffIsRewardGet() => Mark(key_isRewardGet);

    public int GetIsMonthlyRacingBalloonPopupCount() => Prefs.GetInt(key_isMonthlyRacingBalloonPopupCount, 0);

    public void SetIsMonthlyRacingBalloonPopupCount(int num) => Prefs.SetInt(key_isMonthlyRacingBalloonPopupCount, num);

    /// <summary>Has the next start take today for a new day.</summary>
    public void SetLastVisitedDayToYesterday() => Prefs.SetInt(key_lastVisitedDay, Clock.Now.AddDays(-1).Day);

    private static void Mark(string counter) => Prefs.SetInt(counter, Prefs.GetInt(counter, 0) + 1);
}
