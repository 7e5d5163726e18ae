/*
 * Builds the dialog that PurchaseManager opens to confirm a purchase, awaiting a bool. The buy
 * button closes it with true, while Cancel goes through Dismiss; the popup itself is given no
 * close action.
 */
namespace Purlwick.Game.Economy;

/// <summary>Asks whether to buy, and says plainly that it costs nothing.</summary>
public sealed class StoreSheet : Dialog
{
    /// <summary>
    /// The reward row is left out for items without rewards, such as no_ads or the season pass,
    /// which show just icon, name and price.
    /// </summary>
    public StoreSheet(Item item, string priceText) => Add(
        new Popup(StoreTexts.SheetTitle, onClose: null, tone: Theme.Blue)
        {
            new ListRow(item.Icon, item.Name, new Label(priceText, Theme.Heading) { MaxWidth = 260 }, height: 180),
            item.Rewards.Length > 0 ? [new RewardRow(item.Rewards, Popup.ContentWidth)] : Array.Empty<Node>(),
            new Label(StoreTexts.NoCharge, Theme.Sentence, Popup.ContentWidth),
        }.WithFooter(new Row(24)
        {
            new Button(Theme.Decline, LinkTexts.Cancel, Dismiss, 340, 130),
            new Button(Theme.Confirm, StoreTexts.Buy, () => Close(true), 400, 130).Named("ConfirmPurchase"),
        }));
}
