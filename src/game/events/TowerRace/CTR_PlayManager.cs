namespace Purlwick.Game.Events;

/// <summary>
/// The tower race's state and clock. When the clock is used up the rivals stop, and the race goes on.
/// </summary>
public sealed class CTR_PlayManager : Manager<CTR_PlayManager>
{
    public const int racingDefaultCount = 14400;

    private const string key_racingStackTimeCount = "racingStackTimeCount";
    private const string key_isPrizeOwed = "isCTR_PrizeOwed";

    public RaceState isCTR_Running
    {
        get => (RaceState)Prefs.GetInt(PrefsKeys.isCTR_Running);
        set => Prefs.SetInt(PrefsKeys.isCTR_Running, (int)value);
    }

    /// <summary>Ticks used so far.</summary>
    public int racingStackTimeCount
    {
        get => Prefs.GetInt(key_racingStackTimeCount);
        set => Prefs.SetInt(key_racingStackTimeCount, value);
    }

    /// <summary>Set from the end of the race until its result is shown, a few seconds later.</summary>
    public bool IsPrizeOwed
    {
        get => Prefs.GetInt(key_isPrizeOwed) == 1;
        set => Prefs.SetInt(key_isPrizeOwed, value ? 1 : 0);
    }

    public bool isLoadingFinished { get; set; }

    public bool AreRivalsClimbing => isCTR_Running == RaceState.Running && racingStackTimeCount < racingDefaultCount;

    public void CalculateWhilePhoneOff()
    {
        int seconds = Timer.instance.GetHowLongSecondsAfterQuit();
        var roster = CTR_PlayerManager.i;

        // The ceremony has the podium's cats above the tower, where a reload would fetch them down.
        if (!IsPrizeOwed)
            roster.AllLoad();
        for (int second = 0; second < seconds && AreRivalsClimbing; second++)
            roster.SecActionForCTRProgress();
    }

    protected override void Awake()
    {
        // The game was closed during the ceremony, which is then held again.
        if (IsPrizeOwed)
            (isCTR_Running, IsPrizeOwed) = (RaceState.Ended, false);
    }
}
