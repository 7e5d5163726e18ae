namespace Purlwick.Game.Shell;

// The prices on buttons: the store's own once it has answered, ours until then.
public sealed partial class LanguageManager
{
    private const string PackageBomb = "bomb_package";

    private static readonly Dictionary<string, LocalizeString> FallbackPrices = new()
    {
        ["no_ads_bundle"] = new("US$ 9.49", "₩ 12,900"),
        ["no_ads"] = new("US$ 7.49", "₩ 9,900"),
        ["60_coin"] = new("US$ 0.99", "₩ 1,200"),
        ["150_coin"] = new("US$ 1.99", "₩ 2,600"),
        ["650_coin"] = new("US$ 7.49", "₩ 9,900"),
        ["1500_coin"] = new("US$ 14.99", "₩ 19,900"),
        ["3500_coin"] = new("US$ 29.99", "₩ 39,900"),
        ["8000_coin"] = new("US$ 59.99", "₩ 79,900"),
        ["season_pass"] = new("US$ 9.49", "₩ 13,000"),
        ["hardpackage"] = new("US$ 4.49", "₩ 6,000"),
        [PackageBomb] = new("US$ 1.99", "₩ 2,700"),
        ["kitten_bundle"] = new("US$ 4.49", "₩ 6,000"),
        ["king_cat_bundle"] = new("US$ 9.49", "₩ 13,000"),
        ["boss_cat_bundle"] = new("US$ 19.99", "₩ 27,000"),
        ["small_piggy_bank"] = new("US$ 2.99", "₩ 4,400"),
        ["big_piggy_bank"] = new("US$ 7.49", "₩ 9,900"),
        ["giant_piggy_bank"] = new("US$ 8.99", "₩ 12,000"),
        ["sale_cat_day"] = new("US$ 7.49", "₩ 10,000"),
    };

    public static TextSource string_ClaimBuySeasonPass =>
        TextSource.From(() => $"{string_TogglePassBuy_Off}\n{PriceOf("season_pass")}");

    /// <summary>Assign it to its label again whenever that is shown, to pick up an answer of the store.</summary>
    public static TextSource PriceOf(string productId) => TextSource.From(() =>
    {
        // PENDING(LocalizePrice): if (productId != PackageBomb && LocalizePrice.ChangeMetaPrice(productId) is { } price) return price;
        return FallbackPrices.GetValueOrDefault(productId)?.ToString() ?? "";
    });

    /// <summary>Groups the thousands of a whole number, and leaves any other text alone.</summary>
    public static string FormatPriceWithCommas(string price) =>
        int.TryParse(price, out int whole) ? whole.ToString("N0", Device.Culture) : price;
}
