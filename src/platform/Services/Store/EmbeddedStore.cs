/*
 * Plays the part of an in-app store on top of a ledger that outlives the run. A purchase passes
 * FindRefusal, is entered in the ledger by Record, and reaches the listener through Deliver after
 * a short delay. It stays unconfirmed until Confirm removes it, and Initialize delivers what is
 * left. Initialize comes first, since it sets the listener, the products and the ledger that the
 * rest works on.
 */
using System.Globalization;
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>A store that takes no money. Its ledger is a file in the data folder.</summary>
public sealed class EmbeddedStore : IStore
{
    public const string LedgerFile = "storeLedger.json";

    private Dictionary<string, StoreProduct> products = [];
    private IStoreListener? listener;
    private Ledger ledger = new();

    private static StoreSettings Options => Settings.Get<StoreSettings>();

    private static bool IsInKorea =>
        Device.Culture.TwoLetterISOLanguageName == "ko" || Settings.Get<AdSettings>().CountryCode == "KR";

    public async Task Initialize(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener)
    {
        await Remote.Reach(Service.Store);
        this.listener = listener;
        products = catalogue.ToDictionary(product => product.Id);
        ledger = Files.Read<Ledger>(LedgerFile, stored => stored.IsWhole()) ?? new Ledger();
        // The count marks how many entries from the front are done, so new ones belong at the end:
        // with 2 redeemed and 3 listed, only the third is recorded.
        foreach (string id in Options.Promotions.Skip(ledger.PromotionsRedeemed))
        {
            // Raised before Record, whose write then saves the count and the purchase together.
            ledger.PromotionsRedeemed++;
            Record(id);
        }

        // Promotions recorded just above are in this list too, so one loop delivers them along
        // with the leftovers.
        foreach (var purchase in ledger.Unconfirmed)
            Deliver(purchase).Forget();
    }

    public ProductMetadata MetadataOf(string productId)
    {
        var product = products[productId];
        // The invariant culture fixes the separators whatever the device's language: 1200 won
        // reads ₩1,200.
        return IsInKorea
            ? new ProductMetadata(
                productId, product.Won, string.Create(CultureInfo.InvariantCulture, $"₩{product.Won:N0}"), "KRW")
            : new ProductMetadata(
                productId, product.Dollars, string.Create(CultureInfo.InvariantCulture, $"${product.Dollars}"), "USD");
    }

    public async void InitiatePurchase(string productId)
    {
        if (await FindRefusal(productId) is { } reason)
            listener?.OnPurchaseFailed(productId, reason);
        else
            await Deliver(Record(productId));
    }

    public void Confirm(Purchase purchase)
    {
        // Purchases are records and compare by value, so an equal copy removes the entry as well.
        ledger.Unconfirmed.Remove(purchase);
        Files.Write(LedgerFile, ledger);
    }

    public async Task<IReadOnlyList<string>> RestoreTransactions()
    {
        await Remote.Reach(Service.Store);
        return ledger.Owned;
    }

    /// <summary>
    /// The first check that applies decides, and null lets the purchase go ahead. The catalogue
    /// check must precede the sheet, because MetadataOf throws for an unknown id. A payment is
    /// declined only after the player has agreed to buy.
    /// </summary>
    private async Task<PurchaseFailureReason?> FindRefusal(string productId) =>
        !Remote.IsUp(Service.Store) ? PurchaseFailureReason.PurchasingUnavailable
        : !products.ContainsKey(productId) ? PurchaseFailureReason.ProductUnavailable
        : ledger.Owned.Contains(productId) ? PurchaseFailureReason.DuplicateTransaction
        : !await Engine.Current.Get<IStoreSheet>()
            .Confirm(productId, MetadataOf(productId).PriceText) ? PurchaseFailureReason.UserCancelled
        : Options.DeclinesPayments ? PurchaseFailureReason.PaymentDeclined
        : null;

    private Purchase Record(string productId)
    {
        // The time keeps the ids apart even if the ledger is ever lost and counts from one again.
        var purchase = new Purchase($"{Clock.UtcNow.Ticks:x}-{++ledger.Transactions}", productId);
        ledger.Unconfirmed.Add(purchase);
        // A promotion's id may be missing from the catalogue; the pattern then fails on null, and
        // the product is delivered but not owned.
        if (products.GetValueOrDefault(productId) is { IsConsumable: false })
            ledger.Owned.Add(productId);
        Files.Write(LedgerFile, ledger);
        return purchase;
    }

    private async Task Deliver(Purchase purchase)
    {
        await Remote.RoundTrip();
        listener?.ProcessPurchase(purchase);
    }

    private sealed class Ledger
    {
        public int Transactions { get; set; }

        public int PromotionsRedeemed { get; set; }

        public List<string> Owned { get; init; } = [];

        public List<Purchase> Unconfirmed { get; init; } = [];

        /// <summary>
        /// A stored ledger with a missing list, or a purchase lacking either id, is rejected on
        /// reading, and an earlier good file or an empty ledger takes its place.
        /// </summary>
        public bool IsWhole() =>
            Owned is not null
                && Unconfirmed?.TrueForAll(one => one is { TransactionId: not null, ProductId: not null }) == true;
    }
}
