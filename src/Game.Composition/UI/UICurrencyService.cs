using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The balances read from the cafe's currencies each time they are asked for.</summary>
public sealed class UICurrencyService : IUICurrencyService
{
    // Lazy: the currency's events reach the UI system through its listener, and the UI scene that builds the UI system
    // reads the balances here.
    private readonly Lazy<ICurrencyService> _currency;
    private readonly ILog _log;

    public UICurrencyService(Lazy<ICurrencyService> currency, ILog log)
    {
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public double Money => _currency.Value.MoneyController.Controller.GetAmount();

    public double ShownMoney => _currency.Value.MoneyController.GetAmountShown();

    public double Gems => _currency.Value.GemsController.GetAmount();

    public double ShownGems => _currency.Value.GemsController.GetAmountShown();

    public bool TrySpendMoney(double amount)
    {
        var money = _currency.Value.MoneyController;
        if (!money.CanAffordPrice(amount))
        {
            return false;
        }

        money.SpendAmount(amount);
        return true;
    }

    public bool HasEnoughCurrency(string currency, double amount) =>
        IsAsked(currency, IUICurrencyService.MONEY, "#CURRENCY# unexpected currency = ") && Money >= amount;

    public bool HasEnoughPremiumCurrency(string currency, int amount) =>
        IsAsked(currency, IUICurrencyService.GEMS, "#CURRENCY# unexpected premium currency = ") && Gems >= amount;

    /// <summary>Whether the currency asked for is the one expected; any other is logged, and its balance never read.</summary>
    private bool IsAsked(string currency, string expected, string unexpected)
    {
        if (currency == expected)
        {
            return true;
        }

        _log.Error(UILog.Tag, unexpected + currency);
        return false;
    }
}
