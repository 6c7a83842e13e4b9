namespace Cafe.Server.Store;

/// <summary>What the platform's store tells the store layer.</summary>
public interface INativeStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreInitializationFailureReason reason);

    /// <summary>A paid purchase with its whole store receipt; the purchase stays pending in the store until confirmed.</summary>
    void ProcessPurchase(StoreProduct product, string receipt);

    void OnPurchaseFailed(StoreProduct product, StorePurchaseFailureReason reason);
}
