/*
 * Receives purchase outcomes; an unconfirmed purchase arrives again after a later Initialize.
 */
namespace Purlwick.Platform.Services;

public interface IStoreListener
{
    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
