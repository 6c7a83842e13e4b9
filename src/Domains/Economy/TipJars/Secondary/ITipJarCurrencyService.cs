using System.Numerics;

namespace Cafe.Domains.Economy.TipJars.Secondary;

/// <summary>Where a collected jar's money goes.</summary>
public interface ITipJarCurrencyService
{
    void AddAnimatedAmountWithWorldPosition(double amount, Vector3 worldPoint);
}
