using System.Numerics;
using Cafe.Domains.Economy.Currency.Secondary;

namespace Cafe.TestSupport;

/// <summary>Currency changes with no flying coins: for tests that look at the balance, not the screen.</summary>
public sealed class NoCurrencyEffects : ICurrencyEffectsService
{
    public void PlayWithUIPoint(string type, double amount, Vector2 uiPoint)
    {
    }

    public void PlayWithWorldPoint(string type, double amount, Vector3 worldPoint)
    {
    }

    public void ShowExplosionFromUIPoint(string type, Vector2 uiPoint)
    {
    }

    public void ShowExplosionFromWorldPoint(string type, Vector3 worldPoint)
    {
    }
}
