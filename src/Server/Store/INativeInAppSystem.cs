/*
 * Stands between the purchase flow and the platform's store: InAppSystem starts a payment here,
 * reads the receipt and signature when the callback reports success, and confirms the product once
 * the server has decided.
 */
namespace Cafe.Server.Store;

public delegate void OnPurchase(PURCHASE_RESULT result);

public interface INativeInAppSystem
{
    InAppSettings settings { get; }

    IReadOnlyDictionary<string, NativeInApp> nativeInApps { get; }

    IReadOnlyDictionary<string, INativeSubscription> nativeSubcriptions { get; }

    bool areNativeInAppsLoaded { get; }

    PURCHASE_RESULT lastPurchaseResult { get; }

    /// <summary>
    /// One value for the whole store, not one per sku, so InAppSystem copies it inside the purchase
    /// callback.
    /// </summary>
    string receipt { get; }

    string signature { get; }

    string[] Skus { get; }

    System.Threading.Tasks.Task Initialize();

    void RequestInAppsData();

    void Purchase(string sku, OnPurchase callback);

    bool HasPurchased(string sku);

    /// <summary>Tells the store that the server granted the purchase of this product.</summary>
    void ConfirmPurchase(string sku);
}
