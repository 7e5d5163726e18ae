namespace Purlwick.Game.Shell;

// The prices on buttons: the store's own once it has answered, ours until then.
public sealed partial class LanguageManager
{
    public static TextSource string_ClaimBuySeasonPass =>
        TextSource.From(() => $"{string_TogglePassBuy_Off}\n{PriceOf(ProductKeys.season_pass)}");

    /// <summary>Assign it to its label again whenever that is shown, to pick up an answer of the store.</summary>
    public static TextSource PriceOf(string productId) =>
        TextSource.From(
            () => LocalizePrice.ChangeMetaPrice(productId) ?? Catalogue.Get(productId).FallbackPrice.ToString());
}
