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

        // PENDING(RacingManager_Cleaner): RacingManager_Cleaner.i.AllSaveBalloonData();
        // PENDING(RacingManager_Cleaner): if (!GameManager.instance.isOutfocusedInGameToReturn) RacingManager_Cleaner.i.ForceSetCanvas_RacingBalloonRunning(false);
    }

    protected override void OnPause(bool paused) => CalculateTimer(focus: !paused);

    protected override void OnQuit()
    {
        if (!GameManager.instance.isLoadingFinished)
            return;

        // PENDING(CTR_PlayerManager): CTR_PlayerManager.i.AllSave();
        // PENDING(RacingManager_Cleaner): RacingManager_Cleaner.i.AllSaveBalloonData();
        SaveClocks();
    }

    private static void SaveClocks()
    {
        Timer.instance.SetLastPlayTime();
        Timer.instance.SaveLastHeartTime();
    }

    private static void CatchUp()
    {
        // PENDING(CTR_PlayManager): CTR_PlayManager.i.CalculateWhilePhoneOff();
        // PENDING(RacingManager_Cleaner): RacingManager_Cleaner.i.AllLoadBalloonData();
        // PENDING(RacingManager_Cleaner): RacingManager_Cleaner.i.CalculateWhilePhoneOff();
        PurchaseManager.instance.PendingPurchases();
        Timer.instance.DoCalculateWhilePhoneOff();
    }
}
