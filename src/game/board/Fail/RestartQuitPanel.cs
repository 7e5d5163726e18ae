namespace Purlwick.Game.Board;

/// <summary>The last word on a lost level: try it again for a heart, or go home.</summary>
public sealed class RestartQuitPanel : Widget
{
    private readonly Action onQuit;

    public RestartQuitPanel(Action onQuit)
    {
        this.onQuit = onQuit;
        var popup = new GameOverPopup("icons/heart-broken", RetryButton, CloseButton, new HeartCost("-1"));
        popup.Dimmer.Hide();
        this.Filling().Hidden().Holding(popup);
    }

    public void RetryButton()
    {
        Hide();
        GameManager.instance.Restart();
    }

    public void CloseButton()
    {
        Hide();
        onQuit();
        UIManager.instance.SceneChangeIntoHomeByClear();
    }
}
