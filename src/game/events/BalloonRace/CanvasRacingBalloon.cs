namespace Purlwick.Game.Events;

/// <summary>A screen of the balloon race, and the two ways of closing one.</summary>
public sealed class CanvasRacingBalloon : RaceWindow
{
    private static RacingManager_Cleaner Race => RacingManager_Cleaner.i;

    public override void ClosePopUp()
    {
        if (Race.IsBusy)
            return;

        Race.SetCanvas_RacingBalloonStart(false);
        CloseToHome();
    }

    public void CloseRunningPopUp()
    {
        if (Race.IsBusy)
            return;

        Race.RenewWinCount();
        Race.SetCanvas_RacingBalloonRunning(false);
        Timer.instance.SetLastPlayTime();
        if (UIManager.instance.isPackageReady)
            CheckOutOfHearts();
    }
}
