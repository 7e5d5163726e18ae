namespace Purlwick.Game.Events;

// Joining a race, and being told how it went.
public sealed partial class RacingManager_Cleaner
{
    public static readonly Reward Prize = Reward.Coins(60);

    private const int RaceJustStarted = 2;
    private const string WinAccount = "BalloonRaceWin";

    /// <summary>The win or the loss that is being shown. The race must not be judged again meanwhile.</summary>
    private Coroutine? verdict;

    public void TryToJoinAndStartRacingBalloon()
    {
        if (IsBusy)
            return;

        SoundManager.instance.PlaySoundPop();
        SetCanvas_RacingBalloonRunning(true);
        CountAndReport("StartRacingBalloonCount", "StartRacing");
        StartRoutine(StartRacingBalloon());
    }

    public void AllDoMoveToPosition() => StartRoutine(RacingResultProgress());

    public void DoOpeningMovieRacingBalloon() => StartRoutine(OpeningMovieRacingBalloon());

    public void AllSetCatSprite(bool fact)
    {
        foreach (var racer in cleanerList)
            racer.SetCatColorActive(fact);
    }

    private static void CountAndReport(string key, string eventName)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        Analytics.Log(eventName, ("count", count));
    }

    private Routine StartRacingBalloon()
    {
        yield return Wait.Frame;

        StartNewRacingBalloon();
        RenewTimerText();
        isAnimationRunning = true;
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(OpeningMovieRacingBalloon());

        RenewTimerText();
        GameManager.instance.SetIsLevelFirstForRacing(RaceJustStarted);
        RenewWinCount();
    }

    private Routine OpeningMovieRacingBalloon()
    {
        AllSetCatSprite(true);
        PanelManager.i.SetCanvasOnlyStartButton(false);
        if (raceField is not null)
            yield return Wait.For(raceField.FlyOver());

        isAnimationRunning = false;
        AllSetCatSprite(false);
        PanelManager.i.SetCanvasOnlyStartButton(true);
    }

    private Routine RacingResultProgress()
    {
        isAnimationRunning = true;
        foreach (var racer in cleanerList)
            racer.DoMoveToPosition();
        yield return Wait.Seconds(1);

        if (isRacingRunning == RaceState.Ended)
            CheckNumberOfWinner();
        else if (Canvas_RacingBalloonRunning.IsActive)
            PanelManager.i.SetCanvasOnlyStartButtonProgress(0.5f);
        isAnimationRunning = false;
    }

    private void CheckNumberOfWinner()
    {
        PanelManager.i.SetCanvasOnlyStartButton(false);
        verdict = StartRoutine(firstFinishNum == CleanerState.PlayerNumber ? Win_Racing() : Lose_Racing());
    }

    /// <summary>Pays the prize and closes the race, which stays decided and unshown until then.</summary>
    private void PayWin(Debt _)
    {
        Prize.Grant();
        ClearAway();
    }

    // The win is counted and its prize owed in one frame: a kill during the fanfare leaves both to the next launch,
    // which pays the prize and closes the race, so the win is neither lost nor counted again.
    private Routine Win_Racing()
    {
        CountAndReport("WinRacingBalloonCount", "WinRacing");
        var prize = Ledger.i.Owe(WinAccount, [Prize]);
        Fanfare();
        yield return Wait.Seconds(1.5f);

        SetCanvas_RacingBalloonWin(true);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        Ledger.i.Pay(prize);
        var trophy = position_Trophy ?? Canvas_RacingBalloonWin;
        ItemSpawnManager.instance.ForceSpawnIcon(trophy.WorldPosition, 10, Icon_SeasonPass.Coin03);
    }

    // A loss is counted in the frame that closes the race; one cut short stays decided and is shown again.
    private Routine Lose_Racing()
    {
        if (firstFinishNum != 0)
            Fanfare();
        yield return Wait.Seconds(1.5f);

        SetCanvas_RacingBalloonFail(true);
        SoundManager.instance.PlaySoundEffect(1);
        CountAndReport("LoseRacingBalloonCount", "LoseRacing");
        ClearAway();
    }

    private void Fanfare()
    {
        SoundManager.instance.PlaySoundPlay(Sound_Play.FinishTrumpet);
        SoundManager.instance.PlaySoundPlay(Sound_Play.PartyPoper);
        raceField?.ShowFinish(isCrossed: true);
    }

    private void ClearAway()
    {
        AllFirstSetUp();
        SetIsRacingRunning(RaceState.Idle);
        isAnimationRunning = false;
        RenewWinCount();
    }
}
