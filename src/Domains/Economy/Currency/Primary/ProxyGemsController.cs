using System.Numerics;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Primary;

/// <summary>
/// The gems as the cafe reads them. The balance lives on the server; a gain here is only shown: the icons fly and
/// the header counts up to the balance the server already holds.
/// </summary>
public sealed class ProxyGemsController
{
    private readonly IPremiumCurrencyController controller;
    private readonly ICurrencyEffectsService effects;

    public ProxyGemsController(IPremiumCurrencyController controller, ICurrencyEffectsService effects)
    {
        this.controller = controller ?? throw new ArgumentNullException(nameof(controller));
        this.effects = effects ?? throw new ArgumentNullException(nameof(effects));
    }

    public string EffectType => CurrencyEffectTypes.GEMS;

    public int GetAmount() => controller.GetPremiumAmount();

    /// <summary>The gems as the header shows them: less what a gain still flying holds back, never below nothing.</summary>
    public int GetAmountShown() => (int)Math.Max(0, controller.GetPremiumAmount() - effects.GetAmountInFlight(EffectType));

    public bool CanAffordPremiumPrice(int amount) => controller.CanAffordPremiumPrice(amount);

    public void SimulateAnimationAddAmountWithUIPoint(int amount, Vector2 uiPoint) =>
        effects.PlayWithUIPoint(EffectType, amount, uiPoint);

    public void SimulateAnimationAddAmountWithWorldPoint(int amount, Vector3 worldPoint) =>
        effects.PlayWithWorldPoint(EffectType, amount, worldPoint);

    public void ShowExplosionFromWorldPoint(Vector3 worldPoint) => effects.ShowExplosionFromWorldPoint(EffectType, worldPoint);

    public void ShowExplosionFromUiPoint(Vector2 uiPoint) => effects.ShowExplosionFromUIPoint(EffectType, uiPoint);
}
