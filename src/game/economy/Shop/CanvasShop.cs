/*
 * Lays out the shop as one scrolling column, built once in the constructor, beneath a striped
 * awning. The cards stay in the column for good, and RenewOffers only switches the one-time offers
 * on or off by what the player already has. It runs at each opening and, while the shop is open,
 * whenever PurchaseManager raises OffersChanged, so a purchase takes its card away at once.
 */
namespace Purlwick.Game.Economy;

/// <summary>The shop's screen: an awning over a list of bundles and packs.</summary>
public sealed class CanvasShop : Widget
{
    public const float ListWidth = 1000;

    private const float StripeWidth = 240;

    private readonly ScrollView list;
    /// <summary>
    /// Holds both no-ads cards in one column, so a single switch hides the pair.
    /// </summary>
    private readonly Widget noAdsOffers;
    private readonly Widget kittenOffer;

    public CanvasShop()
    {
        // Made ahead of the list because two places need the same ribbon: the column shows it, and
        // StoreAdImageChange is handed it.
        var title = new Ribbon(ShopTexts.Bundles, Theme.Yellow).Scaled(0.8f).Sized(ListWidth, 150);
        this.Filling().Add(
            new Box(Theme.Page).Filling().Blocking(),
            list = new ScrollView(new Column(Theme.Gap).Padded(new Insets(Top: 160, Bottom: Footer.BarHeight + 100)))
            {
                CustomCallbacks.instance.ShopImage.With(new StoreAdImageChange(title)),
                title,
                new BundleCard(ProductKeys.kitten_bundle, new Cell_KittenBundle(320, 108)).As(out var kitten),
                new Column(Theme.Gap) { new BundleCard(ProductKeys.no_ads_bundle), new BundleCard(ProductKeys.no_ads) }
                    .As(out var noAds),
                new BundleCard(ProductKeys.king_cat_bundle),
                new BundleCard(ProductKeys.boss_cat_bundle),
                new Ribbon(StoreTexts.Coins, Theme.Pink).Scaled(0.8f).Sized(ListWidth, 170),
                new Button_FreeCoin(ListWidth),
                PackCell.CoinGrid(ListWidth),
                new OfferWallButton(ListWidth),
                new Button(Theme.Blue, ShopTexts.Restore, () => PurchaseManager.instance.Restore(), 520, 104),
            }.Filling(new Insets(Top: Theme.BarHeight - 20)),
            new Row { Enumerable.Range(0, 7).Select(_ => new Image("shop/awning", StripeWidth, 150)) }
                .At(Anchor.Top, 0, 24 - Theme.BarHeight));
        (kittenOffer, noAdsOffers) = (kitten, noAds);
    }

    protected override void OnEnable()
    {
        RenewOffers();
        // The screen is kept between visits, so the scroll is reset to open at the top.
        list.Offset = 0;
        PurchaseManager.instance.OffersChanged += RenewOffers;
    }

    protected override void OnDisable() => PurchaseManager.instance.OffersChanged -= RenewOffers;

    private void RenewOffers()
    {
        noAdsOffers.IsActive = !PlayerProgress.HasRemovedAds;
        // A missing flag reads as 0, which keeps the bundle on offer; only a stored 1 hides it.
        kittenOffer.IsActive = Prefs.GetInt(PrefsKeys.isKittenBundle, 0) != 1;
    }
}
