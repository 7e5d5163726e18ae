/*
 * Keeps the month as one stored string with a character per day, and derives open, locked and
 * completed days from it; only the chosen day lives in memory. Start brings the string up to
 * today, LevelSelectBus launches the chosen day's map, and CompleteDate marks that day done and
 * moves the choice on. Changes of choice raise Changed, on which an open CanvasCalendar redraws.
 * Days count from 0 here, but from 1 when passed on as map numbers.
 */
namespace Purlwick.Game.Events;

/// <summary>The month of bus maps: which days are open or completed, and which is chosen.</summary>
public sealed class CalendarBus : Manager<CalendarBus>
{
    private const string key_BusCalendar = "BusCalendar";
    private const int LongestMonth = 31;
    private const int OfflineMaps = 6;

    public event Action? Changed;

    /// <summary>The chosen day, from 0.</summary>
    public int index_Highlighted { get; private set; }

    /// <summary>No day is open.</summary>
    public bool AllCleared => !info_BusCalendarMarking.Contains((char)DayCode.Open);

    public int DaysInMonth => DateManager.instance.thisMonthLastDateIndex + 1;

    public bool IsFreePlay => IsFreeDay(index_Highlighted);

    private static string info_BusCalendarMarking => Prefs.GetString(key_BusCalendar);

    public static void ClearMonth() => Save(_ => DayCode.Locked);

    /// <summary>Today, while its free play is unused; any other open day starts after an ad.</summary>
    public static bool IsFreeDay(int index) => DateManager.instance.GetIsDayFirst_Bus() && index + 1 == Clock.Now.Day;

    /// <summary>
    /// Past the end of the text, or with an empty store, this yields the null character, which
    /// equals none of the DayCode members.
    /// </summary>
    public static DayCode CodeOf(int index) => (DayCode)info_BusCalendarMarking.ElementAtOrDefault(index);

    public int GetCompletedDays() => info_BusCalendarMarking.Count(code => code == (char)DayCode.Completed);

    public void SetIndexHighlighted(int dateIndex)
    {
        if (CodeOf(dateIndex) != DayCode.Open)
            return;

        index_Highlighted = dateIndex;
        Changed?.Invoke();
    }

    /// <summary>Chooses the latest open day.</summary>
    public void SetIndexHighlightedAuto()
    {
        // With nothing open LastIndexOf would give -1, so the previous choice stays.
        if (!AllCleared)
            index_Highlighted = info_BusCalendarMarking.LastIndexOf((char)DayCode.Open);
        Changed?.Invoke();
    }

    public void OpenCanvasCalendar()
    {
        GameManager.instance.SetIsPanelOn(true);
        SetIndexHighlightedAuto();
        UIManager.instance.CanvasCalendarObject.Show();
    }

    public void LevelSelectBus()
    {
        GameManager.instance.InternetConnectCheckAndSet();
        Prefs.SetInt(PrefsKeys.isBusPopUpShown, 1);
        if (Timer.instance.isConnected)
        {
            StartMap(index_Highlighted + 1);
            Analytics.Log("BusStartByAd", ("HighestLevel", PlayerProgress.HighestLevel));
        }
        else if (IsFreePlay)
        {
            // Offline the days share six maps: index 13, the 14th, gives 13 % 6 + 1 = map 2.
            StartMap(index_Highlighted % OfflineMaps + 1);
        }
        else
        {
            UIManager.instance.SceneChangeIntoHome();
            GameManager.instance.DoTextWarning(LanguageManager.string_InternetConnection);
        }
    }

    /// <summary>Completes the chosen day, and offers the milestone that this lands on.</summary>
    public void CompleteDate()
    {
        // After the last open day is done the choice stays on it, so a repeated call must stop
        // here or it would owe the same milestone again.
        if (CodeOf(index_Highlighted) == DayCode.Completed)
            return;

        Save(index => index == index_Highlighted ? DayCode.Completed : CodeOf(index));
        SetIndexHighlightedAuto();
        int completed = GetCompletedDays();
        // Only an exact count matches: the 7th completed day offers a reward, the 8th none.
        if (Array.Find(CalendarMilestone.Of(DaysInMonth), milestone => milestone.Days == completed) is { } reached)
        {
            var debt = Ledger.i.Owe(nameof(CalendarBus), reached.Rewards);
            Layers.Popups.Add(new RewardClaim(CalendarTexts.Milestone.Format(reached.Days), debt));
        }
    }

    protected override void Awake()
    {
        UIManager.instance.CanvasCalendarObject.FillWhenShown(() => new CanvasCalendar());
        PanelManager.i.Button_Bus.Clicked += OpenCanvasCalendar;
    }

    protected override void Start()
    {
        int today = index_Highlighted = Clock.Now.Day - 1;
        // Completed days are kept and missed ones open. On the 10th, indexes 0 to 9 can be open
        // and 10 to 30 are locked, so places beyond a short month's end stay locked.
        Save(index =>
            index > today ? DayCode.Locked
            : CodeOf(index) == DayCode.Completed ? DayCode.Completed
            : DayCode.Open);
        SetIndexHighlightedAuto();
    }

    private static void StartMap(int day)
    {
        GameModeManager.instance.SetGameMode((int)GameMode.Bus);
        FieldSheet.instance.LevelSelect(LevelTable.BusLevel, day);
    }

    /// <summary>
    /// Concat asks for all 31 codes before SetString replaces the text, so codeOf can still read
    /// the old ones through CodeOf.
    /// </summary>
    private static void Save(Func<int, DayCode> codeOf) =>
        Prefs.SetString(
            key_BusCalendar, string.Concat(Enumerable.Range(0, LongestMonth).Select(index => (char)codeOf(index))));
}
