namespace Purlwick.Game.Board;

// The windows over the board, and the input gate that they close.
public sealed partial class GameManager
{
    public Widget canvas_Panel { get; } = new Widget().Hidden();

    public Widget canvas_PanelRestart { get; } = new Widget().Hidden();

    public Widget canvas_Final { get; } = new Widget().Hidden();

    /// <summary>Holds the shop's small coin window.</summary>
    public Widget canvas_MiniShop { get; } = new Widget().Named("MiniShop").Filling().Hidden();

    public void SetIsPanelOn(bool fact)
    {
        isPanelOn = fact;
        // PENDING(SoundManager): SoundManager.instance.PlaySoundPop();
    }

    public void SetIsPanelOn_NoSound(bool fact) => isPanelOn = fact;

    /// <summary>Leaves the gate closed on the levels that open with a booster's tutorial.</summary>
    public void SetIsPanelOnExceptLatePanel(bool fact) => isPanelOn = fact;

    public void SetMiniShop(bool fact)
    {
        SetIsPanelOn(fact);
        if (fact)
        {
            // PENDING(SoundManager): SoundManager.instance.PlaySoundEffect(1);
            canvas_MiniShop.BringToFront();
        }

        canvas_MiniShop.IsActive = fact;
    }

    public void SetRestartAndContinuePanel(bool fact)
    {
        if (isGamerunning)
        {
            // PENDING(UIManager): UIManager.instance.SceneChangeIntoGame();
            return;
        }

        isPanelOn = fact;
    }

    public void SetRestartPanel(bool fact)
    {
        isPanelOn = fact;
        canvas_PanelRestart.IsActive = fact;
        canvas_MiniShop.Hide();
    }

    public void AllPopupOff()
    {
        isPanelOn = false;
        canvas_Final.Hide();
        canvas_Panel.Hide();
        canvas_PanelRestart.Hide();
        // PENDING(UIManager): UIManager.instance.CanvasNotification.Hide();
    }

    public void ShowCaption(TextSource text) { }

    public void ShowBoosterTutorial(TextSource text, Sprite icon) { }

    public void HideTutorial() { }

    protected override void Awake() => Layers.Popups.Add(canvas_Panel, canvas_PanelRestart, canvas_Final, canvas_MiniShop);
}
