using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>
/// The money balance. The gain animation credits when its coins land, so the offline earnings are credited at
/// once and only the burst is shown: a scene left before the coins land must not lose them.
/// </summary>
internal sealed class CurrencyAwayMoney(ICurrencyService currency) : IAwayMoney
{
    public double CurrentMoney => currency.MoneyController.GetAmount();

    public void Credit(double amount)
    {
        if (amount > 0)
        {
            currency.MoneyController.AddAmount(amount);
        }
    }

    public void PlayGain(Vector2 uiPoint) => currency.MoneyController.ShowExplosionFromUiPoint(uiPoint);
}
