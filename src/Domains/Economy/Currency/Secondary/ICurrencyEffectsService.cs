using System.Numerics;

namespace Cafe.Domains.Economy.Currency.Secondary;

/// <summary>The animated gains as the currencies start them.</summary>
public interface ICurrencyEffectsService
{
    void PlayWithUIPoint(string type, double amount, Vector2 uiPoint);

    void PlayWithWorldPoint(string type, double amount, Vector3 worldPoint);

    void ShowExplosionFromUIPoint(string type, Vector2 uiPoint);

    void ShowExplosionFromWorldPoint(string type, Vector3 worldPoint);

    /// <summary>What is credited but still flying to the header; effects that fly nothing keep nothing back.</summary>
    double GetAmountInFlight(string type) => 0;
}
