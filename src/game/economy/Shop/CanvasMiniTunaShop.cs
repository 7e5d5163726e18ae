/*
 * Offers the tuna grid in a popup over the whole screen, hidden until SetCanvasMiniTunaShop shows
 * it. That method also tells GameManager whether a panel is on, so open and close through it
 * rather than through IsActive.
 */
namespace Purlwick.Game.Economy;

/// <summary>The tuna packs, offered to a player who has run out.</summary>
public sealed class CanvasMiniTunaShop : Widget
{
    public CanvasMiniTunaShop() => this.Filling().Hidden().Ordered(1).FillWhenShown(() =>
        new Popup(StoreTexts.Tuna, () => SetCanvasMiniTunaShop(false), Mascot.Happy, Theme.Blue)
        {
            PackCell.TunaGrid(Popup.ContentWidth),
        });

    public void SetCanvasMiniTunaShop(bool isOpen)
    {
        GameManager.instance.SetIsPanelOn(isOpen);
        IsActive = isOpen;
    }

    public void BackToHomeButton()
    {
        Hide();
        UIManager.instance.SceneChangeIntoHome();
    }
}
