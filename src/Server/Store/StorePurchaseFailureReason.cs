/*
 * Explains a failed purchase; UserCancelled and PaymentDeclined count as cancelled, others as
 * errors.
 */
namespace Cafe.Server.Store;

public enum StorePurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
