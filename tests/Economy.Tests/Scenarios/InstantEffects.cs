/*
 * Pays money gains straight into the money controller, so scenarios need no scene or frames for
 * coins to land. Gains of other types are dropped, bursts show nothing and the amount in flight is
 * 0.
 */
using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.ResourceEffects.Primary;

namespace Cafe.Economy.Tests.Scenarios;

/// <summary>Gains with no flight: money lands at once.</summary>
internal sealed class InstantEffects(Lazy<ICurrencyService> currency) : IResourceEffectsService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void AddCurrencyAnimatedFromWorldPosition(string type, double amount, Vector3 worldPoint) => Pay(type, amount);

    public void AddCurrencyAnimatedFromUiPoint(string type, double amount, Vector2 canvasPoint) => Pay(type, amount);

    public void ShowCurrencyExplosionFromWorldPosition(string type, Vector3 worldPoint)
    {
    }

    public void ShowCurrencyExplosionFromUiPosition(string type, Vector2 canvasPoint)
    {
    }

    public double GetAmountInFlight(string type) => 0;

    private void Pay(string type, double amount)
    {
        if (type == CurrencyEffectTypes.MONEY)
        {
            // The lazy value is read only when a gain is paid. Reading it during construction
            // would ask for the currency service while that service may itself be waiting for this
            // object.
            currency.Value.MoneyController.AddAmount(amount);
        }
    }
}
