/*
 * Holds two banners and shows exactly one, chosen from the saved season pass flag and
 * PlayerProgress.HasEvents. The choice is made on enabling and again whenever PurchaseManager
 * raises SeasonPassBought, so a visible banner follows a purchase.
 */
namespace Purlwick.Game.Economy;

/// <summary>Under the offer to play on: the season pass for those who can have it, coins for the others.</summary>
public sealed class ProductBanner : Widget
{
    private readonly Widget banner_SeasonPass;
    private readonly Widget banner_Coins;

    public ProductBanner() => this.Filling().Add(
        banner_SeasonPass =
            Banner("icons/pass", StoreTexts.SeasonPass, () => PanelManager.i.SetCanvasSeasonPassNotice(true)),
        banner_Coins = Banner("icons/coins-4", ShopTexts.MoreCoins, () => GameManager.instance.SetMiniShop(true)));

    public void ShowBanner()
    {
        // Coins win if either condition holds; the pass needs both an unbought pass and HasEvents.
        // A missing flag reads as 0, not bought.
        banner_Coins.IsActive = Prefs.GetInt(PrefsKeys.isSeasonPassBought_A, 0) == 1 || !PlayerProgress.HasEvents;
        banner_SeasonPass.IsActive = !banner_Coins.IsActive;
    }

    protected override void OnEnable()
    {
        ShowBanner();
        PurchaseManager.instance.SeasonPassBought += ShowBanner;
    }

    /// <summary>
    /// Without this, each enabling would add one more handler to the manager's event.
    /// </summary>
    protected override void OnDisable() => PurchaseManager.instance.SeasonPassBought -= ShowBanner;

    private static ListRow Banner(Sprite icon, TextSource title, Action onClick) =>
        new(icon, title, new Button(Theme.Spend, ShopTexts.See, onClick, 220, 104), 900, 170) { Style = Theme.LitCard };
}
