namespace Purlwick.Game.Events;

/// <summary>
/// A screen of either race. It lies under the lone start button, and so under every notice and offer.
/// </summary>
public abstract class RaceWindow : PopUpCanvasBase
{
    protected RaceWindow() => SortingOrder = PanelManager.StartButtonOrder - 1;

    /// <summary>Goes home, where a player with no balloon race on may be offered hearts.</summary>
    protected void CloseToHome()
    {
        UIManager.instance.SceneChangeIntoHome();
        if (GameManager.Mode == GameMode.Normal && !PopupOrder.IsBalloonRaceOn)
            CheckOutOfHearts();
    }

    protected void CheckOutOfHearts()
    {
        if (PopupOrder.IsPackageBombDue)
            PopupOrder.OfferPackageBomb();
        else
            ShowDailyPopup();
    }
}
