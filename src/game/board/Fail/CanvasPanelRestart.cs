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

    public void SetPanel()
    {
        if (GameManager.Mode == GameMode.Dev)
            return;

        icon_Heart.IsActive = GameManager.Mode == GameMode.Normal;
        icon_Ad.IsActive = GameManager.Mode == GameMode.Bus;
        popup.Showpiece.Picture.Sprite = GameManager.Mode == GameMode.Bus ? "icons/bus" : "icons/heart-broken";
    }

    // A bus day shows its own ad as it starts; the heart's ad plays the level again itself.
    private static void TryAgain()
    {
        if (GameManager.Mode == GameMode.Normal && !GameManager.HasHeart)
            GameManager.instance.RestartWithOneHeart();
        else if (UIManager.instance.sceneEnum == SceneEnum.Game)
            GameManager.instance.Restart();
    }

    private static void Quit() => UIManager.instance.SceneChangeIntoHomeByClear();
}
