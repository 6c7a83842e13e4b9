/*
 * Gives the reason that OnInitializeFailed writes into its error event.
 */
namespace Cafe.Server.Store;

public enum StoreInitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
