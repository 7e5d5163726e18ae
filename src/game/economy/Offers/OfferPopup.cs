/*
 * Lays out one bundle's window from two lookups by product id: OfferArt for the look, Catalogue
 * for the name and rewards. Widgets that a caller lists after the constructor, such as a
 * countdown, join the popup's content.
 */
namespace Purlwick.Game.Economy;

/// <summary>The window of one bundle: its picture, what it holds and its price.</summary>
public sealed class OfferPopup : Popup
{
    /// <param name="price">Stands in for the plain price button.</param>
    public OfferPopup(string productId, Action onClose, Widget? price = null)
        : base(Catalogue.Get(productId).Name, onClose, tone: RibbonFor(OfferArt.Of(productId).Tone))
    {
        var art = OfferArt.Of(productId);
        // The pitch label is added even without a pitch, as for king_cat_bundle, and then holds an
        // empty text.
        Add(
            new Box(art.Backing with { Outline = art.Tone.Outline }, ContentWidth, 430)
            {
                new Widget { new Sunburst(900, Color.White.WithAlpha(0.45f)) }.Filling(12).Clipping(),
                art.Picture().Scaled(1.1f).At(0, -6),
            },
            new Label(art.Pitch ?? (TextSource)"", Theme.Sentence, ContentWidth),
            new Box(Theme.Inset, ContentWidth, 210)
            {
                new RewardRow(Catalogue.Get(productId).Rewards, ContentWidth - 30, largest: 136),
            });
        WithFooter(price ?? new Cell_ProductPurchaseBtn(productId));
    }

    /// <summary>
    /// An orange backing gets a pink ribbon, as with boss_cat_bundle; other tones are kept, so
    /// weekend_package stays green on green.
    /// </summary>
    private static Tone RibbonFor(Tone backing) => backing == Theme.Orange ? Theme.Pink : backing;
}
