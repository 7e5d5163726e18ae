/*
 * Looks the price up whenever the button is enabled, and again if its product changes while it is
 * in view.
 */
namespace Purlwick.Game.Economy;

/// <summary>Shows a product's price and starts its purchase. It is named after the product.</summary>
public sealed class Cell_ProductPurchaseBtn : CellBase
{
    public Cell_ProductPurchaseBtn(string productKey, float width = 460, float height = 150) : base(width, height)
    {
        this.productKey = productKey;
        // CellBase gives Button a null action, so the click is attached here.
        Clicked += PurchaseButton;
    }

    public string productKey
    {
        get;
        set
        {
            Name = field = value;
            // A hidden button can skip the lookup, since OnEnable makes it when the button is
            // shown.
            if (IsActiveInHierarchy)
                Initialize();
        }
    }

    public void Initialize() => SetPriceText(LanguageManager.PriceOf(productKey));

    public void PurchaseButton()
    {
        SoundManager.instance.PlaySoundPop();
        PurchaseManager.instance.DoPurchase(productKey);
    }

    protected override void OnEnable() => Initialize();
}
