namespace Cafe.Domains.Economy.Purchases;

/// <summary>Where the cafe spends gems: always confirmed by the server before the caller's action runs.</summary>
public interface IPurchaseService
{
    /// <summary>True while a spend waits for the server; another spend is refused meanwhile.</summary>
    bool IsSpending { get; }

    /// <returns>False when the spend was refused at once (bad amount, another in flight, too few gems).</returns>
    bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess);
}
