/*
 * Shows the kitten bundle's window, with a price cell that switches to the discounted product
 * while its day lasts, and registers Show so that PanelManager can open it.
 */
namespace Purlwick.Game.Economy;

public sealed class CanvasSale_KittenBundle : PopUpCanvasBase
{
    public CanvasSale_KittenBundle() => this.FillWhenShown(() =>
        new OfferPopup(ProductKeys.kitten_bundle, ClosePopUp, new Cell_KittenBundle(460, 150, isInFull: true))
        {
            // Room for the countdown above the price.
            new Widget(),
        });

    public void KittenBundleOpen(bool isOpen) => IsActive = isOpen;

    protected override void RegisterEvents() => PanelManager.i.Register(HomePopup.KittenBundle, Show);
}
