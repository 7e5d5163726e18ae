namespace Purlwick.Game.Board;

/// <summary>A retry that an ad pays for: after a lost bus day, or a lost level with no heart left.</summary>
public sealed class CanvasPanelRestart : Widget
{
    private readonly Widget icon_Heart = new HeartCost("+1") { new Image("icons/video", 76).At(-84, 16) };
    private readonly Widget icon_Ad = new Image("icons/video", 100);
    private readonly GameOverPopup popup;

    public CanvasPanelRestart()
    {
        popup = new GameOverPopup("icons/bus", TryAgain, Quit, icon_Heart, icon_Ad);
        this.Filling().Hidden().Holding(popup);
    }

    private static GameMode Mode => GameModeManager.instance.gameMode;

    public void SetPanel()
    {
        if (Mode == GameMode.Dev)
            return;

        icon_Heart.IsActive = Mode == GameMode.Normal;
        icon_Ad.IsActive = Mode == GameMode.Bus;
        popup.Showpiece.Picture.Sprite = Mode == GameMode.Bus ? "icons/bus" : "icons/heart-broken";
    }

    // A bus day shows its own ad as it starts.
    private static void TryAgain()
    {
        if (Mode == GameMode.Normal && !GameManager.HasHeart)
            GameManager.instance.RestartWithOneHeart();
        if (UIManager.instance.sceneEnum == SceneEnum.Game)
            GameManager.instance.Restart();
    }

    private static void Quit() => UIManager.instance.SceneChangeIntoHomeByClear();
}
