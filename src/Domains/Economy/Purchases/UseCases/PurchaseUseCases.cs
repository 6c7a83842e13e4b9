using System.Globalization;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Purchases.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Purchases.UseCases;

/// <summary>
/// Buys with coins at once and with gems once the server confirms; either way the thing is given only after it is
/// paid, and what the purchase changed is saved in one write after both. Nothing is spent for a thing that cannot
/// be given, and a refusal touches neither the balance nor the save.
/// </summary>
// Lazy: the currencies tell the screens of every change, and the screens hold this.
internal sealed class PurchaseUseCases(
    Lazy<ICurrencyService> currencyService,
    Lazy<IPurchaseService> purchaseService,
    IPurchaseSaveScope saves,
    ILog log) : IPurchaseUseCases
{
    private ICurrencyService currency => currencyService.Value;

    private IPurchaseService purchases => purchaseService.Value;

    private const string Tag = "#PURCHASE#";

    public PurchaseAnswer BuyWithMoney(string itemType, string itemId, double cost, Func<bool> canGrant, Func<bool> grant)
    {
        ArgumentNullException.ThrowIfNull(canGrant);
        ArgumentNullException.ThrowIfNull(grant);
        var refusal = Check(itemType, itemId, cost, canGrant);
        var money = currency.MoneyController;
        if (refusal == ePurchaseRefusal.NONE && !money.CanAffordPrice(cost))
        {
            refusal = ePurchaseRefusal.NOT_ENOUGH_MONEY;
        }

        if (refusal != ePurchaseRefusal.NONE)
        {
            return Refused(itemType, itemId, cost, "coins", refusal);
        }

        var granted = false;
        saves.Hold();
        try
        {
            money.Controller.SpendAmount(cost, itemType, itemId, string.Empty);
            granted = grant();
        }
        finally
        {
            if (!granted)
            {
                // Checked as possible, then refused all the same: the coins come back, and nothing was bought.
                money.Controller.Refund(cost);
                log.Error(Tag, string.Format(CultureInfo.InvariantCulture, "{0} {1} was paid {2} coins but could not be given; the coins are back.", itemType, itemId, cost));
            }

            saves.Release(copyToServer: false);
        }

        return granted ? PurchaseAnswer.Accepted : new PurchaseAnswer(ePurchaseRefusal.NOT_AVAILABLE);
    }

    public PurchaseAnswer BuyWithGems(string itemType, string itemId, int gems, Func<bool> canGrant, Func<bool> grant)
    {
        ArgumentNullException.ThrowIfNull(canGrant);
        ArgumentNullException.ThrowIfNull(grant);
        var refusal = Check(itemType, itemId, gems, canGrant);
        if (refusal != ePurchaseRefusal.NONE)
        {
            return Refused(itemType, itemId, gems, "gems", refusal);
        }

        // The purchase service holds the saves around the grant and writes the one save with the server's copy.
        if (purchases.TryToSpendGems(gems, itemType, itemId, () => GrantConfirmed(itemType, itemId, canGrant, grant)))
        {
            return PurchaseAnswer.Accepted;
        }

        refusal = purchases.IsSpending || purchases.IsPurchasing ? ePurchaseRefusal.BUSY
            : currency.GemsController.CanAffordPremiumPrice(gems) ? ePurchaseRefusal.INVALID_PRICE
            : ePurchaseRefusal.NOT_ENOUGH_GEMS;
        return Refused(itemType, itemId, gems, "gems", refusal);
    }

    private static ePurchaseRefusal Check(string itemType, string itemId, double cost, Func<bool> canGrant)
    {
        if (double.IsNaN(cost) || double.IsInfinity(cost) || cost < 0)
        {
            return ePurchaseRefusal.INVALID_PRICE;
        }

        return canGrant() ? ePurchaseRefusal.NONE : ePurchaseRefusal.NOT_AVAILABLE;
    }

    private void GrantConfirmed(string itemType, string itemId, Func<bool> canGrant, Func<bool> grant)
    {
        // The server took a while: the thing may have come on its own meanwhile (a build that ended), and is given once.
        if (!canGrant())
        {
            log.Warning(Tag, $"{itemType} {itemId} was no longer to be given when the server confirmed its gems.");
            return;
        }

        if (!grant())
        {
            log.Error(Tag, $"{itemType} {itemId} was paid in gems but could not be given.");
        }
    }

    private PurchaseAnswer Refused(string itemType, string itemId, double cost, string currencyName, ePurchaseRefusal refusal)
    {
        log.Info(Tag, string.Format(CultureInfo.InvariantCulture, "{0} {1} for {2} {3} is not bought: {4}.", itemType, itemId, cost, currencyName, refusal));
        return new PurchaseAnswer(refusal);
    }
}
