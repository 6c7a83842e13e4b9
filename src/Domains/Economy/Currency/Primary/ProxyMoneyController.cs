using System.Numerics;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Secondary;

namespace Cafe.Domains.Economy.Currency.Primary;

/// <summary>
/// Money as the cafe uses it. An animated gain is in the balance at once; its coins only carry the display, which
/// shows the balance less what is still flying.
/// </summary>
public sealed class ProxyMoneyController
{
    private readonly CafeCurrencyController controller;
    private readonly ICurrencyEffectsService effects;

    public ProxyMoneyController(CafeCurrencyController controller, ICurrencyEffectsService effects)
    {
        this.controller = controller ?? throw new ArgumentNullException(nameof(controller));
        this.effects = effects ?? throw new ArgumentNullException(nameof(effects));
    }

    public string EffectType => CurrencyEffectTypes.MONEY;

    /// <summary>The balance and its observers, for screens that follow it.</summary>
    public CafeCurrencyController Controller => controller;

    public void AddAmount(double amount) => controller.AddAmount(amount, string.Empty, string.Empty, string.Empty);

    public void AddAmountWithAnimationFromWorldPoint(double amount, Vector3 worldPoint) =>
        effects.PlayWithWorldPoint(EffectType, amount, worldPoint);

    public void AddAmountWithAnimationFromUIPoint(double amount, Vector2 uiPoint) =>
        effects.PlayWithUIPoint(EffectType, amount, uiPoint);

    public void ShowExplosionFromWorldPoint(Vector3 worldPoint) => effects.ShowExplosionFromWorldPoint(EffectType, worldPoint);

    public void ShowExplosionFromUiPoint(Vector2 uiPoint) => effects.ShowExplosionFromUIPoint(EffectType, uiPoint);

    public void SetAmount(double amount) => controller.SetAmount(amount, string.Empty);

    /// <summary>The result is dropped: callers check <see cref="CanAffordPrice"/> first.</summary>
    public void SpendAmount(double cost) => controller.SpendAmount(cost, string.Empty, string.Empty, string.Empty);

    public double GetAmount() => controller.GetAmount();

    /// <summary>The balance as the header shows it: less what the coins still carry, never below nothing.</summary>
    public double GetAmountShown() => Math.Max(0, controller.GetAmount() - effects.GetAmountInFlight(EffectType));

    public bool CanAffordPrice(double amount) => controller.CanAffordCurrencyPrice(amount);
}
