/*
 * Switches between the tower race's start, running and result screens, and plays the timed
 * sequences that open a race and close it. A press on the home button, or the popup registered
 * with PanelManager, leads to TryToOpenCTR_Running, which picks the screen from the saved race
 * state. The invitation on the start screen leads to StartNewCTR; a finished race goes through
 * ProgressForAward and AwardCTR to RenewRewardPanel, which builds the result and grants the prize.
 * The racers, clock and view belong to other managers, which these sequences drive in a set order.
 */
namespace Purlwick.Game.Events;

/// <summary>The tower race's three screens, its opening and its award ceremony.</summary>
public sealed class CTR_PanelManager : Manager<CTR_PanelManager>
{
    private readonly Chip text_Time = RaceHeader.NewClock();

    /// <summary>Takes every press while a sequence plays.</summary>
    private readonly Widget canvas_CTR_Running_frontGround = new Widget().Filling().Blocking().Ordered(1).Hidden();

    private Coroutine? award;

    public CanvasRacingCTR canvas_CTR_Start { get; } = new();

    public CanvasRacingCTR canvas_CTR_Running { get; } = new();

    public CanvasRacingCTR canvas_CTR_Result { get; } = new();

    /// <summary>Null until the running screen is first shown.</summary>
    public TowerView? Tower { get; private set; }

    private static CTR_PlayManager Race => CTR_PlayManager.i;

    private static CTR_PlayerManager Roster => CTR_PlayerManager.i;

    public void TryToOpenCTR_Running()
    {
        // GiveAward sets the race to Idle early in the ceremony, so without this check a press
        // would bring up the start screen in the middle of it.
        if (award is { IsRunning: true })
            return;

        switch (Race.isCTR_Running)
        {
            case RaceState.Ended:
                DoProgressForAward();
                break;
            case RaceState.Running:
                // Shown before loading, because the first showing builds the tower, and the racers
                // have no avatars to place until then.
                SetCanvasCTRRunning(true);
                Roster.AllLoad();
                break;
            default:
                SetCanvasCTRStart(true);
                break;
        }
    }

    public void SetCanvasCTRStart(bool fact)
    {
        // This goes first, as it hides the start screen too.
        if (fact)
            SetAllCanvasOff();
        canvas_CTR_Start.IsActive = fact;
    }

    public void SetCanvasCTRResult(bool fact)
    {
        if (fact)
            SetAllCanvasOff();
        canvas_CTR_Result.IsActive = fact;
    }

    public void SetCanvasCTRRunning(bool fact)
    {
        canvas_CTR_Running.IsActive = fact;
        if (!fact)
        {
            PanelManager.i.SetCanvasOnlyStartButton(false);
            return;
        }

        canvas_CTR_Start.Hide();
        canvas_CTR_Result.Hide();
        if (Race.isCTR_Running == RaceState.Running)
            SetStartButtonProcess(1.5f);
        if (Race.isCTR_Running != RaceState.Idle)
            CTR_ScrollManager.i.InstantMoveToThePoint(Roster.Player.floor);
    }

    public void SetAllCanvasOff()
    {
        canvas_CTR_Start.Hide();
        canvas_CTR_Result.Hide();
        SetCanvasCTRRunning(false);
    }

    /// <summary>Shows the start button after a while, unless the race has ended by then.</summary>
    public void SetStartButtonProcess(float count) =>
        After(count, () => PanelManager.i.SetCanvasOnlyStartButton(Race.isCTR_Running == RaceState.Running));

    public void RenewTime()
    {
        // With 3700 ticks used, 10700 are left and the clock reads "2H 58M"; past the limit it
        // stays at "0H 0M".
        int left = Math.Max(0, CTR_PlayManager.racingDefaultCount - Race.racingStackTimeCount);
        text_Time.Text = $"{left / 3600}H {left % 3600 / 60}M";
    }

    public void DoStartNewCTR() => StartRoutine(StartNewCTR());

    public void DoAwardCTR() => StartRoutine(AwardCTR());

    public void DoProgressForAward()
    {
        // Both the climb that ends the race and a press can ask for the ceremony, so a request
        // during one is dropped.
        if (award is not { IsRunning: true })
            award = StartRoutine(ProgressForAward());
    }

    protected override void Awake()
    {
        var (start, running) = (canvas_CTR_Start, canvas_CTR_Running);
        start.FillWhenShown(() => TowerPopups.Invitation(DoStartNewCTR, start.ClosePopUp, start.slotPopBubbles));
        running.FillWhenShown(() => Tower = new TowerView(text_Time, running.CloseRunningPopUp));
        running.Add(canvas_CTR_Running_frontGround);
        Layers.Popups.Add(start, running, canvas_CTR_Result);

        PanelManager.i.Register(HomePopup.TowerRace, TryToOpenCTR_Running);
        PanelManager.i.Button_CatTowerDash.Clicked += () =>
        {
            SoundManager.instance.PlaySoundPop();
            TryToOpenCTR_Running();
        };
        Timer.instance.Ticked += () =>
        {
            if (running.IsActive && Race.isCTR_Running == RaceState.Running)
                RenewTime();
        };
    }

    private Routine StartNewCTR()
    {
        SetCanvasCTRRunning(true);
        canvas_CTR_Running_frontGround.Show();
        Race.racingStackTimeCount = 0;
        RenewTime();
        Roster.HideAll();
        CTR_ScrollManager.i.GoToTop();
        yield return Wait.Seconds(0.1f);

        // The glide to the bottom takes half a second, the same as the wait below, so the cats
        // walk in once the view is down.
        CTR_ScrollManager.i.DoMoveToThePoint(0);
        yield return Wait.Seconds(0.5f);

        Roster.DoAllRespawnNewGame();
        yield return Wait.Seconds(5);

        canvas_CTR_Running_frontGround.Hide();
    }

    private Routine ProgressForAward()
    {
        SetCanvasCTRRunning(true);
        // The race may have ended in an earlier session, so the podium is rebuilt from the saved
        // floors before the award reads it.
        Roster.AllLoad();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Opening);
        PanelManager.i.SetCanvasOnlyStartButton(false);
        canvas_CTR_Running_frontGround.Show();
        yield return Wait.Seconds(1.6f);
        yield return Wait.For(AwardCTR());
    }

    private Routine AwardCTR()
    {
        // From here until RenewRewardPanel the prize is marked as owed; if the game closes in
        // between, the next start sets the race back to Ended and the ceremony is held again.
        Roster.GiveAward();
        yield return Wait.Seconds(0.9f);

        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        SoundManager.instance.PlaySoundPlay(Sound_Play.PartyPoper);
        Tower?.Celebrate();
        yield return Wait.Seconds(1.8f);

        canvas_CTR_Running_frontGround.Hide();
        SetCanvasCTRResult(true);
        RenewRewardPanel();
        PanelManager.i.RenewButtonAtHome();
    }

    private void RenewRewardPanel()
    {
        var (result, place) = (canvas_CTR_Result, Roster.PlayerPlace);
        // Place 0, off the podium, asks for index -1 and gets null, which means a loss; first
        // place takes index 0.
        var prize = TowerPrize.All.ElementAtOrDefault(place - 1);
        result.DestroyChildren();
        Race.IsPrizeOwed = false;
        Analytics.Log(prize?.EventName ?? "CTR_Fail", ("level", GameManager.instance.stageLevel));
        if (prize is null)
        {
            result.Add(TowerPopups.Loss(Roster.PlayerRank, () => SetCanvasCTRStart(true), result.CloseWinPopUp));
            SoundManager.instance.PlaySoundEffect(1);
            return;
        }

        if (place == 2)
            Log.Info("RRP 2nd");
        int[] colors = [.. Roster.list_StateForPodium.Select(racer => racer.colorCode)];
        result.Add(TowerPopups.Win(place, colors, result.CloseWinPopUp, out var rewardStartPoint));
        // Granted last, because the rewards start from a point that the win popup hands out.
        prize.Grant(rewardStartPoint.WorldPosition);
    }
}
