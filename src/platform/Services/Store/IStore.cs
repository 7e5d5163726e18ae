namespace Purlwick.Platform.Services;

/// <summary>In-app purchases.</summary>
public interface IStore
{
    /// <summary>Registers the catalogue, and then delivers the purchases that were never confirmed.</summary>
    /// <exception cref="ServiceException">The store did not start.</exception>
    Task Initialize(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener);

    ProductMetadata MetadataOf(string productId);

    /// <summary>The outcome goes to the listener.</summary>
    void InitiatePurchase(string productId);

    void Confirm(Purchase purchase);

    /// <returns>The non-consumable products that the player owns.</returns>
    /// <exception cref="ServiceException">The store cannot be reached.</exception>
    Task<IReadOnlyList<string>> RestoreTransactions();
}
