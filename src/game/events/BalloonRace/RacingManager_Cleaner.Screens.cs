/*
 * Opens and closes the race's screens and keeps the player's counters up to date. Awake gives each
 * screen a builder for when it is shown, and hooks the home button, the home popups and the timer
 * to the methods here. TryToOpenCatRacingBalloonFromHome leads to the invitation when the race is
 * idle, otherwise to the running screen and RacingResultProgress. The setters go through ShowOnly,
 * which hides the other screens. The running screen also has the home panel's start-button mode to
 * keep in step.
 */
namespace Purlwick.Game.Events;

// The four screens, of which at most one is shown, and the player's counters.
public sealed partial class RacingManager_Cleaner
{
    private readonly WinCounter panelWinCount = new WinCounter().Hidden();
    private readonly WinCounter panelWinCountAtMain = new WinCounter().Hidden();
    /// <summary>
    /// Made here rather than in the field, so RenewTimerText can set it before the running screen
    /// has been built.
    /// </summary>
    private readonly Chip text_Time = RaceHeader.NewClock();

    /// <summary>Null until the running screen is first shown.</summary>
    private BalloonField? raceField;

    /// <summary>Null until the win screen is first shown.</summary>
    private Node? position_Trophy;

    public CanvasRacingBalloon Canvas_RacingBalloonStart { get; } = new();

    public CanvasRacingBalloon Canvas_RacingBalloonRunning { get; } = new();

    public CanvasRacingBalloon Canvas_RacingBalloonWin { get; } = new();

    public CanvasRacingBalloon Canvas_RacingBalloonFail { get; } = new();

    /// <summary>Whether the screens ignore their buttons.</summary>
    public bool IsBusy => isAnimationRunning || verdict is { IsRunning: true };

    private static bool IsAtHome => UIManager.instance.sceneEnum == SceneEnum.Home;

    /// <summary>
    /// A screen missing from this list would neither join the popup layer nor be hidden by
    /// ShowOnly.
    /// </summary>
    private CanvasRacingBalloon[] Screens =>
        [Canvas_RacingBalloonStart, Canvas_RacingBalloonRunning, Canvas_RacingBalloonWin, Canvas_RacingBalloonFail];

    /// <summary>
    /// Whole minutes, rounded down: 14399 seconds give 3H 59M and 59 give 0H 00M. Hours run on past
    /// 24.
    /// </summary>
    public static string ConvertSecondsToHourMinute(int seconds) => $"{seconds / 3600}H {seconds % 3600 / 60:00}M";

    /// <summary>
    /// False hides all four screens, not just this one; the same holds for the win and fail
    /// setters.
    /// </summary>
    public void SetCanvas_RacingBalloonStart(bool fact) => ShowOnly(fact ? Canvas_RacingBalloonStart : null);

    public void SetCanvas_RacingBalloonWin(bool fact) => ShowOnly(fact ? Canvas_RacingBalloonWin : null);

    public void SetCanvas_RacingBalloonFail(bool fact) => ShowOnly(fact ? Canvas_RacingBalloonFail : null);

    public void SetCanvas_RacingBalloonRunning(bool fact)
    {
        if (isAnimationRunning)
            return;

        // Away from home a true counts as false, so the call closes whatever screen is open.
        ForceSetCanvas_RacingBalloonRunning(fact && IsAtHome);
        if (Canvas_RacingBalloonRunning.IsActive)
            PanelManager.i.SetCanvasOnlyStartButton(true);
    }

    /// <summary>
    /// Skips the checks for a running animation and for home, and leaves the start-button mode to
    /// the caller when it shows the screen.
    /// </summary>
    public void ForceSetCanvas_RacingBalloonRunning(bool fact) => ShowOnly(fact ? Canvas_RacingBalloonRunning : null);

    public void TryToOpenCatRacingBalloonFromHome()
    {
        // These two run even when the busy check below stops the opening.
        ResetPosition();
        RenewTimerText();
        if (IsBusy)
            return;

        SoundManager.instance.PlaySoundPop();
        DateManager.instance.SetIsMonthlyRacingBalloonPopupCount(1);
        if (isRacingRunning == RaceState.Idle)
        {
            SetCanvas_RacingBalloonStart(true);
            return;
        }

        SetCanvas_RacingBalloonRunning(true);
        StartRoutine(RacingResultProgress());
    }

    /// <summary>After a level: the invitation at its own level, and later on the race that is under way.</summary>
    public void TryToOpenCatRacingBalloonWhenRest()
    {
        int highest = PlayerProgress.HighestLevel;
        // Standing exactly at BalloonRaceLevel is enough in any race state; otherwise the level
        // must be past EventsLevel, the race not idle and the last scene a normal level.
        bool isDue = highest == PopupOrder.BalloonRaceLevel
            || (highest > PlayerProgress.EventsLevel
                && isRacingRunning != RaceState.Idle
                && SceneChangeManager.i.lastSceneEnum == LastSceneEnum.Game_Normal);
        if (!isDue)
            return;

        TryToOpenCatRacingBalloonFromHome();
        if (isRacingRunning == RaceState.Running && timer_RacingCleaner > 0)
            SoundManager.instance.PlaySoundCat();
    }

    public void ResetPosition()
    {
        // Capped because InstantMoveToThePosition refuses a target above goal and leaves the racer
        // where it was.
        foreach (var racer in cleanerList)
            racer.InstantMoveToThePosition(Math.Min(racer.score, goal));
    }

    public void RenewTimerText() => text_Time.Text = ConvertSecondsToHourMinute(timer_RacingCleaner);

    /// <summary>Redraws the counters. While they show, an attempt that is not the first loses the points.</summary>
    public void RenewWinCount()
    {
        bool isOnBus = GameManager.Mode == GameMode.Bus && UIManager.instance.sceneEnum == SceneEnum.Game;
        bool isCounting = isRacingRunning != RaceState.Idle
            && PlayerProgress.HighestLevel > PlayerProgress.EventsLevel
            && !isOnBus;
        bool isFirstAttempt = GameManager.instance.isLevelFirstForRacing > 0;
        Narrate($"Race: {isRacingRunning}, counting: {isCounting}, first attempt: {isFirstAttempt}");
        // Must come before GetScore below, so that the counters show the points after the loss.
        if (isCounting && !isFirstAttempt)
            ForceZeroPointToRacingCleaner();

        // GetScore also writes the shown step, so 2.6 points set score to 2 here; it is not called
        // while nothing counts.
        int points = isCounting ? Math.Min(Player.GetScore(), goal) : 0;
        foreach (var counter in new[] { panelWinCount, panelWinCountAtMain })
        {
            counter.IsActive = isCounting;
            counter.Renew(points, isAlight: isFirstAttempt);
        }
    }

    protected override void Awake()
    {
        var (start, running) = (Canvas_RacingBalloonStart, Canvas_RacingBalloonRunning);
        var (win, fail) = (Canvas_RacingBalloonWin, Canvas_RacingBalloonFail);
        start.FillWhenShown(() => BalloonPopups.Invitation(TryToJoinAndStartRacingBalloon, start.ClosePopUp));
        win.FillWhenShown(() => BalloonPopups.Win(TryToJoinAndStartRacingBalloon, win.ClosePopUp, out position_Trophy));
        fail.FillWhenShown(() => BalloonPopups.Loss(TryToJoinAndStartRacingBalloon, fail.ClosePopUp));
        running.FillWhenShown(() => raceField = new BalloonField(cleanerList, text_Time, running.CloseRunningPopUp));
        Layers.Popups.Add(Screens);

        GameManager.instance.Hud.Add(panelWinCount.At(Anchor.TopLeft, Theme.EdgeMargin, -Theme.BarHeight - 6));
        UIManager.instance.Button_Start.Add(panelWinCountAtMain.On(Anchor.TopRight, -70, -6));

        Ledger.i.OpenAccount(WinAccount, PayWin);
        PanelManager.i.Button_CleanerRacing.Clicked += TryToOpenCatRacingBalloonFromHome;
        PanelManager.i.Register(HomePopup.BalloonRaceInvitation, TryToOpenCatRacingBalloonFromHome);
        PanelManager.i.Register(HomePopup.BalloonRace, TryToOpenCatRacingBalloonWhenRest);
        Timer.instance.Ticked += () =>
        {
            if (running.IsActive)
                RenewTimerText();
            if (GameManager.instance.DevMode)
                RacingLogDisplayManager.i.RenewLogDisplay();
        };
    }

    private void ShowOnly(CanvasRacingBalloon? shown)
    {
        foreach (var screen in Screens)
            screen.IsActive = screen == shown;
        // For the running screen the mode is left as it is, and SetCanvas_RacingBalloonRunning
        // switches it on afterwards.
        if (shown != Canvas_RacingBalloonRunning)
            PanelManager.i.SetCanvasOnlyStartButton(false);
    }
}
