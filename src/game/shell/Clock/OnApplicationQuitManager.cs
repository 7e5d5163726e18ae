namespace Purlwick.Game.Shell;

/// <summary>Saves the clocks and the racers when the game goes away, and has them catch up when it is back.</summary>
public sealed class OnApplicationQuitManager : Manager<OnApplicationQuitManager>
{
    public void CalculateTimer(bool focus)
    {
        if (!GameManager.instance.isLoadingFinished)
            return;

        if (focus)
            CatchUp();
        else
            SaveClocks();

        if (!GameManager.instance.isOutfocusedInGameToReturn)
            RacingManager_Cleaner.i.ForceSetCanvas_RacingBalloonRunning(false);
    }

    protected override void OnPause(bool paused) => CalculateTimer(focus: !paused);

    protected override void OnQuit()
    {
        if (!GameManager.instance.isLoadingFinished)
            return;

        CTR_PlayerManager.i.AllSave();

        // Closed while minimised, the game has been away since the pause, and the next launch replays from there.
        if (!Engine.Current.IsPaused)
            SaveClocks();
    }

    private static void SaveClocks()
    {
        Timer.instance.SetLastPlayTime();
        Timer.instance.SaveLastHeartTime();
    }

    private static void CatchUp()
    {
        CTR_PlayManager.i.CalculateWhilePhoneOff();
        RacingManager_Cleaner.i.AllLoadBalloonData();
        RacingManager_Cleaner.i.CalculateWhilePhoneOff();
        PurchaseManager.instance.PendingPurchases();
        Timer.instance.DoCalculateWhilePhoneOff();
    }
}
