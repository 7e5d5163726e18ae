/*
 * Shows the daily ad coins as a list row whose button, caption and style follow DateManager's
 * record of whether they were taken. It listens to OffersChanged only while enabled, so OnEnable
 * also redraws at once to catch a change made while it was hidden.
 */
namespace Purlwick.Game.Economy;

/// <summary>The coins that an ad gives once a day.</summary>
public sealed class Button_FreeCoin : Widget
{
    private readonly Button button = new(
        Theme.Spend, LanguageManager.string_ConfirmPiggyVideo,
        () => PurchaseManager.instance.RewardPurchase_Coin30(), 290, 104, "icons/video");

    private readonly ListRow row;

    public Button_FreeCoin(float width) : base(width, 160)
    {
        row = new ListRow("icons/coin", ShopTexts.DailyCoins, button.Named("FreeCoins"), width, Height).In(this);
        row.Icon.Add(
            new Label($"{PurchaseManager.DailyAdCoins}", Theme.Caption.Sized(44)).On(Anchor.BottomRight, -14, 14));
    }

    public void RenewButtonStyle()
    {
        // Zero alone leaves the offer open; any other value dims the row and disables the button.
        bool isAvailable = DateManager.instance.isRewardCoinGet == 0;
        button.IsInteractable = isAvailable;
        button.Text = isAvailable ? LanguageManager.string_ConfirmPiggyVideo : ShopTexts.Tomorrow;
        row.Style = isAvailable ? Theme.LitCard : Theme.SpentCard;
    }

    protected override void OnEnable()
    {
        RenewButtonStyle();
        PurchaseManager.instance.OffersChanged += RenewButtonStyle;
    }

    /// <summary>
    /// Pairs with OnEnable; without it, each showing would add another handler and the event would
    /// keep a hidden row alive.
    /// </summary>
    protected override void OnDisable() => PurchaseManager.instance.OffersChanged -= RenewButtonStyle;
}
