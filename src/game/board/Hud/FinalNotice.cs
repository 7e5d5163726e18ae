/*
 * Builds a congratulation popup with a trophy and confetti, hidden until enabled; both the popup's
 * own close action and the confirm button lead to Close.
 */
namespace Purlwick.Game.Board;

/// <summary>Tells the player that there is no level after this one yet.</summary>
public sealed class FinalNotice : Widget
{
    private static readonly LocalizeString Title = new("All Clear!", "올 클리어!", "オールクリア！", "全部通關！");

    public FinalNotice()
    {
        this.Filling().Hidden();
        Add(
            new Popup(Title, Close, Mascot.Happy, Theme.Yellow)
            {
                new Showpiece("icons/trophy:tier1"),
                new Label(LanguageManager.text_Congratulations, Theme.Sentence, Popup.ContentWidth, 240),
            }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), Close)),
            new Confetti().At(0, 300));
    }

    protected override void OnEnable() => BringToFront();

    private void Close()
    {
        // The panel flag must be cleared along with hiding, because board taps are dropped while
        // it is set.
        Hide();
        GameManager.instance.SetIsPanelOn(false);
    }
}
