namespace Purlwick.Game.Economy;

/// <summary>The seven-day cycle. It moves on with each day that the game is opened, and pays without a press.</summary>
public sealed class DailyRewardManager : Manager<DailyRewardManager>
{
    private const string key_indexTodayReward = "indexTodayReward";
    private const float SecondsBeforePaying = 0.7f;

    public CanvasWeekReward CanvasWeekReward { get; } = new();

    /// <summary>Today's day in the cycle, from 0.</summary>
    public int indexTodayReward
    {
        get => Prefs.GetInt(key_indexTodayReward, 0);
        private set => Prefs.SetInt(key_indexTodayReward, value);
    }

    /// <summary>How often the window has been closed through <see cref="PanelManager"/> since launch.</summary>
    public int RewardCountOfSession { get; set; }

    private static bool IsDue => DateManager.instance.GetIsNotRewardGet();

    public void DoGetRewardWithOpen()
    {
        CanvasWeekReward.Show();
        StartRoutine(GetRewardWithOpen());
    }

    public void AcceptTodayReward()
    {
        SetDayReward(indexTodayReward);
        DateManager.instance.TurnOffIsRewardGet();
        SetAllReward_Checked();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
    }

    public void SetDayReward(int index) => DailyRewards.Days.ElementAtOrDefault(index)?.Grant();

    public void ProgressIndexReward() =>
        indexTodayReward = indexTodayReward >= DailyRewards.LastIndex ? 0 : indexTodayReward + 1;

    public void AddIndexTodayReward() => ProgressIndexReward();

    /// <summary>Pays the day and moves on to the next without waiting for the calendar.</summary>
    public void ProgressAllReward()
    {
        SetDayReward(indexTodayReward);
        ProgressIndexReward();
        SetAllReward_UnChecked();
    }

    public void SetAllReward_UnChecked() => CanvasWeekReward.RenewDays(indexTodayReward, isTodayTaken: false);

    public void SetAllReward_Checked() => CanvasWeekReward.RenewDays(indexTodayReward, isTodayTaken: true);

    protected override void Awake()
    {
        Layers.Popups.Add(CanvasWeekReward);
        PanelManager.i.Register(HomePopup.DailyReward, DoGetRewardWithOpen);
    }

    private Routine GetRewardWithOpen()
    {
        if (!IsDue)
        {
            SetAllReward_Checked();
            yield break;
        }

        SetAllReward_UnChecked();
        yield return Wait.Seconds(SecondsBeforePaying);

        // The window can be opened again during the wait.
        if (IsDue)
            AcceptTodayReward();
    }
}
