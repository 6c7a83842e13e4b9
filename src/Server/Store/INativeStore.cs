namespace Cafe.Server.Store;

/// <summary>The platform's store purchasing service.</summary>
public interface INativeStore
{
    void Initialize(INativeStoreListener listener);

    IReadOnlyList<StoreProduct>? Products { get; }

    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the game has granted the purchase, so that it stops holding it as pending.</summary>
    void ConfirmPendingPurchase(string productId);
}
