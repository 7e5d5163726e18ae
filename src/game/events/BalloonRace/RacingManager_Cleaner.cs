namespace Purlwick.Game.Events;

/// <summary>
/// The balloon race: four hours in which to clear three levels in a row before any of four simulated rivals reaches
/// the finish. Every change is stored as it happens.
/// </summary>
public sealed partial class RacingManager_Cleaner : Manager<RacingManager_Cleaner>
{
    public const int goal = 3;
    public const int maxTime_RacingBalloon = 14400;

    private const string key_timer = "timer_RacingBalloon";
    private const string key_firstFinishNum = "firstFinishNum";

    public IReadOnlyList<CleanerState> cleanerList { get; } =
        [.. Enumerable.Range(1, 5).Select(number => new CleanerState(number))];

    public CleanerState Player => cleanerList[CleanerState.PlayerNumber - 1];

    public RaceState isRacingRunning => (RaceState)Prefs.GetInt(PrefsKeys.isRacingRunning);

    /// <summary>The number of the first racer to reach the goal; 0 while none has.</summary>
    public int firstFinishNum
    {
        get => Prefs.GetInt(key_firstFinishNum);
        private set => Prefs.SetInt(key_firstFinishNum, value);
    }

    /// <summary>Seconds left.</summary>
    public int timer_RacingCleaner
    {
        get => Prefs.GetInt(key_timer);
        private set => Prefs.SetInt(key_timer, value);
    }

    /// <summary>While a sequence plays no rival moves, and the screens ignore their buttons.</summary>
    public bool isAnimationRunning { get; set; }

    public void SetIsRacingRunning(RaceState state)
    {
        Prefs.SetInt(PrefsKeys.isRacingRunning, (int)state);
        if (state != RaceState.Ended)
            timer_RacingCleaner = state == RaceState.Running ? maxTime_RacingBalloon : 0;
        PanelManager.i.RenewButtonAtHome();
    }

    public void FunctionForSec()
    {
        if (isRacingRunning != RaceState.Running)
            return;

        if (timer_RacingCleaner <= 0)
        {
            SetIsRacingRunning(RaceState.Ended);
        }
        else
        {
            timer_RacingCleaner--;
            GiveRandomStepToRandomBalloon();
        }

        for (int index = 0; index < cleanerList.Count; index++)
        {
            if (cleanerList[index].leftCleanerSeconds is > 0 and var rest)
                cleanerList[index].leftCleanerSeconds = rest - 1;
        }
    }

    public void GiveRandomStepToRandomCleaner60()
    {
        for (int second = 0; second < 60; second++)
            FunctionForSec();
    }

    public void CalculateWhilePhoneOff() => CalculateWhilePhoneOff(Timer.instance.GetHowLongSecondsAfterQuit());

    public void CalculateWhilePhoneOff(int sec)
    {
        for (int second = 0; second < sec && isRacingRunning == RaceState.Running; second++)
            FunctionForSec();
        if (sec > 0 && firstFinishNum != 0)
            timer_RacingCleaner = 0;
    }

    public void AddPointToRacingCleaner(int point = 1) => AddProgress(Player, point);

    /// <summary>A retried level throws the player back, unless they have already finished.</summary>
    public void ZeroPointToRacingCleaner()
    {
        if (Player.score_true < goal)
            ForceZeroPointToRacingCleaner();
    }

    public void ForceZeroPointToRacingCleaner() => Player.FallToStart();

    public float GetBottomScore() => cleanerList.Min(racer => racer.score_true);

    /// <summary>Redraws the racers and the counters from the store.</summary>
    public void AllLoadBalloonData()
    {
        foreach (var racer in cleanerList)
            racer.InstantRenewData();
        RenewWinCount();
    }

    public void StartNewRacingBalloon()
    {
        AllFirstSetUp();
        SetIsRacingRunning(RaceState.Running);
    }

    /// <summary>Only a running race can be won: once its time is out, it is lost whatever is cleared after.</summary>
    internal void CrossFinishLine(CleanerState racer)
    {
        if (firstFinishNum != 0 || isRacingRunning != RaceState.Running)
            return;

        firstFinishNum = racer.num_Cleaner;
        SetIsRacingRunning(RaceState.Ended);
    }

    public void SetToStartRacingBalloon() => timer_RacingCleaner = maxTime_RacingBalloon;

    /// <summary>Loads the race a second after it is asked, and replays the time away.</summary>
    public void DoStartProgress() => After(1, () =>
    {
        AllLoadBalloonData();
        CalculateWhilePhoneOff();
        if (Canvas_RacingBalloonRunning.IsActive)
            ForceSetCanvas_RacingBalloonRunning(false);
    });

    protected override void Start() => DoStartProgress();

    private void AllFirstSetUp()
    {
        raceField?.ShowFinish(isCrossed: false);
        firstFinishNum = 0;
        foreach (var racer in cleanerList)
            racer.FirstSetUp();
    }
}
