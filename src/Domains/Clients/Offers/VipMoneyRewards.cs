/*
 * Pays an offer's money through the currency's money controller, with the explosion and the
 * amount's animation both starting from UI point zero.
 */
using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.Domains.Clients.Offers;

internal sealed class VipMoneyRewards(ICurrencyService currency) : IVipMoneyRewards
{
    public void Give(double amount)
    {
        var money = currency.MoneyController;
        money.ShowExplosionFromUiPoint(Vector2.Zero);
        money.AddAmountWithAnimationFromUIPoint(amount, Vector2.Zero);
    }
}
