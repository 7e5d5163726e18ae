namespace Purlwick.Game.Economy;

public static class LocalizePrice
{
    private const string CurrencySymbols = "₩$£€¥₹₪₱₽₦";

    /// <summary>The store's price of a product as it is shown; null until the store has started.</summary>
    public static string? ChangeMetaPrice(string id)
    {
        if (PurchaseManager.instance.m_StoreController?.MetadataOf(id) is not { } product)
            return null;
        if (product.IsoCurrencyCode != "KRW")
            return product.PriceText;

        string spaced =
            CurrencySymbols.Aggregate(product.PriceText, (text, symbol) => text.Replace($"{symbol}", $"{symbol} "));
        return FormatPriceWithCommas(spaced);
    }

    /// <summary>Groups the thousands of a whole number, and leaves any other text alone.</summary>
    public static string FormatPriceWithCommas(string price) =>
        int.TryParse(price, out int whole) ? whole.ToString("N0", Device.Culture) : price;
}
