/*
 * Connects shop content to the widgets that other managers own. Awake adds its own three popups to
 * the popup layer, then gives each foreign canvas a function that builds its content, so nothing
 * is built in Awake for those. It reads PanelManager, GameManager and UIManager, so they and their
 * widgets must exist before it runs.
 */
namespace Purlwick.Game.Economy;

/// <summary>Puts the shop's screen and every offer where the rest of the game opens them.</summary>
public sealed class ShopWindows : Manager<ShopWindows>
{
    public CanvasMiniTunaShop MiniTunaShop { get; } = new();

    public CanvasSale_KittenBundle SaleKittenBundle { get; } = new();

    public CanvasSale_WeekendPackage SaleWeekendPackage { get; } = new();

    protected override void Awake()
    {
        var panels = PanelManager.i;
        var failScreen = GameManager.instance._canvasRestartAndContinue;
        var hardOffer = failScreen.restartHardPackage;
        Layers.Popups.Add(MiniTunaShop, SaleKittenBundle, SaleWeekendPackage);
        UIManager.instance.CanvasShop.FillWhenShown(() => new CanvasShop());
        GameManager.instance.canvas_MiniShop.FillWhenShown(MiniCoinShop);
        failScreen.purchaseBanner.FillWhenShown(() => new ProductBanner());

        // The same product is offered twice. On the fail screen it closes through that widget's
        // own CloseButton, and on its own canvas through PanelManager; AfterHardPackage closes
        // both after a purchase.
        hardOffer.FillWhenShown(() => new OfferPopup(ProductKeys.hardpackage, hardOffer.CloseButton));
        Offer(panels.CanvasHardPackage, ProductKeys.hardpackage, panels.SetCanvasHardPackage);
        Offer(panels.CanvasPackageBomb, ProductKeys.bomb_package, panels.SetCanvasPackageBomb);
        Offer(panels.CanvasSale_CatDay, ProductKeys.sale_cat_day, panels.SetCanvasSale_CatDay);
        // Written out instead of using Offer, because it has an extra row that sells no_ads alone.
        // Buying either product closes this canvas through AfterNoAds.
        panels.CanvasNoAdsBundle.FillWhenShown(
            () => new OfferPopup(ProductKeys.no_ads_bundle, () => panels.SetCanvasNoAdsBundle(false))
        {
            new ListRow(
                "icons/no-ads", BundleTexts.OnlyNoAds, new Cell_ProductPurchaseBtn(ProductKeys.no_ads, 270, 96)),
        });
    }

    /// <summary>
    /// Closing goes through setOpen and not straight to the canvas, so PanelManager carries out the
    /// change itself.
    /// </summary>
    private static void Offer(Widget canvas, string productId, Action<bool> setOpen) =>
        canvas.FillWhenShown(() => new OfferPopup(productId, () => setOpen(false)));

    private static Popup MiniCoinShop()
    {
        var popup = new Popup(StoreTexts.Coins, () => GameManager.instance.SetMiniShop(false), tone: Theme.Yellow)
        {
            new CoinCounter(),
            PackCell.CoinGrid(Popup.ContentWidth),
            new Button_FreeCoin(Popup.ContentWidth),
        };
        popup.Window.Add(new Anim_ImagePanelShakeUpDown());
        return popup;
    }
}
