
namespace Cafe.Domains.Economy.Purchases.Primary;

/// <summary>Where the cafe spends gems and buys store packs: always confirmed by the server before the caller's action runs.</summary>
public interface IPurchaseService
{
    /// <summary>True while a spend waits for the server; another spend or purchase is refused meanwhile.</summary>
    bool IsSpending { get; }

    /// <summary>True while a store purchase runs; another purchase or spend is refused meanwhile.</summary>
    bool IsPurchasing { get; }

    /// <returns>False when the spend was refused at once (bad amount, another in flight, too few gems).</returns>
    bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess);

    /// <summary>
    /// Buys a store pack: once the store and the server are done, exactly one of the callbacks runs, or none when
    /// the store cannot sell on this device.
    /// </summary>
    /// <returns>False when the purchase was refused at once (another in flight, a pack the game data lacks, no store); no callback runs then.</returns>
    bool PurchaseInApp(InAppData inAppData, Action? onSuccess, Action? onError, Action? onCancel);
}
