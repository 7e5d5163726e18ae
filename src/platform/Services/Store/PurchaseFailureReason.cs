/*
 * Names the grounds for refusal, in the order EmbeddedStore checks them.
 */
namespace Purlwick.Platform.Services;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    DuplicateTransaction,
    UserCancelled,
    PaymentDeclined,
}
