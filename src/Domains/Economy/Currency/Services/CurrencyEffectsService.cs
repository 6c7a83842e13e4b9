/*
 * Passes the currencies' effect calls straight to the resource effects service, keeping no state
 * of its own, so the currency code depends only on ICurrencyEffectsService.
 */
using System.Numerics;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Economy.ResourceEffects.Primary;

namespace Cafe.Domains.Economy.Currency.Services;

internal sealed class CurrencyEffectsService(IResourceEffectsService effects) : ICurrencyEffectsService
{
    public void PlayWithUIPoint(string type, double amount, Vector2 uiPoint) =>
        effects.AddCurrencyAnimatedFromUiPoint(type, amount, uiPoint);

    public void PlayWithWorldPoint(string type, double amount, Vector3 worldPoint) =>
        effects.AddCurrencyAnimatedFromWorldPosition(type, amount, worldPoint);

    public void ShowExplosionFromUIPoint(string type, Vector2 uiPoint) =>
        effects.ShowCurrencyExplosionFromUiPosition(type, uiPoint);

    public void ShowExplosionFromWorldPoint(string type, Vector3 worldPoint) =>
        effects.ShowCurrencyExplosionFromWorldPosition(type, worldPoint);

    /// <summary>
    /// Replaces the interface's default of 0; without it the facades would show the full balance
    /// while a gain is still flying.
    /// </summary>
    public double GetAmountInFlight(string type) => effects.GetAmountInFlight(type);
}
