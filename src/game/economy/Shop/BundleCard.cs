/*
 * Joins two sources under one product id: Catalogue gives the rewards and the name, and OfferArt
 * gives the backing, the picture and the text's tone. The upper panel shows the picture beside the
 * contents, and the name and the price stand below it. A caller can pass its own price widget, as
 * the shop does for the kitten bundle; otherwise a purchase button for the same id is made.
 */
namespace Purlwick.Game.Economy;

/// <summary>A bundle in the shop's list: its picture, what it holds, its name and its price.</summary>
public sealed class BundleCard : Box
{
    /// <param name="price">Stands in for the plain price button.</param>
    public BundleCard(string productId, Widget? price = null) : base(Theme.Cream.Plate(), CanvasShop.ListWidth, 440)
    {
        var item = Catalogue.Get(productId);
        var art = OfferArt.Of(productId);
        Add(
            new Box(art.Backing with { BottomRadius = 0 })
            {
                new Sunburst(760, Color.White.WithAlpha(0.4f)).At(-310, -20),
                art.Picture().Scaled(0.72f).At(-310, -6),
                new Box(Theme.Inset with { Top = "#FFFFFF55", Bottom = "#FFFFFF55", Recess = default }, 610, 200)
                {
                    // A product without rewards shows the notice about removing ads. Cells shrink
                    // as rewards are added: four would get 590 / 4 - 12 = 135.5 and are capped at
                    // 124, while five get 106.
                    item.Rewards.Length > 0
                        ? new RewardRow(item.Rewards, 590, largest: 124)
                        : new Label(LanguageManager.string_AdsRemoveNotice, art.Tone.Text(38).Wrapped(), 560, 170),
                }.At(Anchor.Right, -22),
            }.FullWidth(280, margin: 5).At(Anchor.Top, 0, -5).Clipping(),
            new Label(item.Name, Theme.Heading.Aligned(TextAlign.Left), 440, 80).At(Anchor.BottomLeft, 36, 46),
            (price ?? new Cell_ProductPurchaseBtn(productId, 320, 108)).At(Anchor.BottomRight, -26, 32));
    }
}
