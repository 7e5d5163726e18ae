/*
 * Offers sound switches, a retry, the way home and a resume button during a stage. Showing it
 * refreshes the heart cost and halts the bombs through OnEnable, and hiding it lets them run again
 * through OnDisable, so the buttons need no bomb handling of their own.
 */
namespace Purlwick.Game.Board;

/// <summary>The pause panel. The bombs stand still for as long as it is shown.</summary>
public sealed class CanvasSettingPanel : Widget
{
    private static readonly LocalizeString Resume = new("Resume", "계속하기", "つづける", "繼續");

    private readonly Widget icon_Heart;

    public CanvasSettingPanel()
    {
        this.Filling().Hidden();
        Add(new Popup(LanguageManager.text_Setting, Close, Mascot.Happy, Theme.Blue)
        {
            new SoundSwitches(),
            new Widget(Popup.ContentWidth, 140)
            {
                new Button(Theme.Spend, LanguageManager.text_TryAgain, TryAgain, 384, 130).At(Anchor.Left),
                new Button(Theme.Decline, LanguageManager.text_ExitGame, Exit, 384, 130).At(Anchor.Right),
                (icon_Heart = new HeartCost("-1").On(Anchor.TopLeft, 26, -16)),
            },
            new CrossPromotionRow(),
        }.WithFooter(new Button(Theme.Confirm, Resume, Close)));
    }

    public void SetPanel()
    {
        // Only Normal mode shows the heart cost on the retry button; Dev mode leaves the icon as
        // it was.
        if (GameManager.Mode != GameMode.Dev)
            icon_Heart.IsActive = GameManager.Mode == GameMode.Normal;
    }

    protected override void OnEnable()
    {
        SetPanel();
        GameManager.instance.SetIsFailedByBomb(false);
        FieldSheet.instance.BombController.OnBombCleared();
    }

    protected override void OnDisable()
    {
        FieldSheet.instance.BombController.PlayOnBombs();
    }

    private static void TryAgain() => GameManager.instance.Restart();

    private static void Exit() => UIManager.instance.SceneChangeIntoHomeFromGame();

    private void Close()
    {
        // Hiding alone would leave the board deaf, since HandleTap ignores taps while isPanelOn is
        // set.
        Hide();
        GameManager.instance.SetIsPanelOn(false);
    }
}
