namespace Purlwick.Game.Shell;

// The ways home that may end in a popup.
public sealed partial class UIManager
{
    /// <summary>Returns home since the weekend package was last offered.</summary>
    public int weekendCheck { get; set; }

    /// <summary>A race has been shown after a level, so closing one may offer a package.</summary>
    public bool isPackageReady { get; set; }

    public void SceneChangeIntoHomeCheckingPanel()
    {
        SceneChangeIntoHome();
        weekendCheck++;
        if (SceneChangeManager.i.lastSceneEnum == LastSceneEnum.Game_Normal)
        {
            if (PopupOrder.IsBusHighlightDue)
                return;
            PopupOrder.AfterLevel();
        }

        OnLevel30?.Invoke();
        SceneChangeManager.i.SetLastSceneEnum(LastSceneEnum.Home);
    }

    public void CloseToHomeWithGameDifficulty()
    {
        SceneChangeIntoHome();
        if (Mode == GameMode.Normal && !PopupOrder.IsBalloonRaceOn)
            PopupOrder.OfferPackage();
    }

    public void CloseRacingPanelAndCheckPackage()
    {
        RacingManager_Cleaner.i.SetCanvas_RacingBalloonRunning(false);
        Timer.instance.SetLastPlayTime();
        if (isPackageReady)
            PopupOrder.OfferPackage();
    }
}
