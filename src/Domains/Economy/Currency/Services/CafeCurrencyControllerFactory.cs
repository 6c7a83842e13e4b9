/*
 * Builds the controllers that CurrencyService asks for while it initialises. Each soft-currency
 * controller is new and gets its own capacity object, but they share one conversor, one log and
 * the same optional observers. The gems controller is not built here but fetched through a
 * delegate.
 */
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Services;

/// <summary>Makes each soft currency's controller with its capacity service and shared collaborators; the gems come from the module.</summary>
internal sealed class CafeCurrencyControllerFactory : ICurrencyControllerFactory
{
    private readonly ICurrencyModelConversor<CafeCurrencyModel, CafeCurrencySaveModel> conversor;
    private readonly ILog log;
    /// <summary>
    /// Called in CreateGemsController, not in the constructor, so the gems controller is only asked
    /// for when the currencies initialise.
    /// </summary>
    private readonly Func<IPremiumCurrencyController> gems;
    /// <summary>
    /// This and the next two may be null; they are handed on to each controller as they are.
    /// </summary>
    private readonly ICurrencyEventListener? listener;
    private readonly ICurrencyStatistic? statistic;
    private readonly CurrencyAnalyticsService? analytics;

    public CafeCurrencyControllerFactory(
        ICurrencyModelConversor<CafeCurrencyModel, CafeCurrencySaveModel> conversor,
        ILog log,
        Func<IPremiumCurrencyController> gems,
        ICurrencyEventListener? listener = null,
        ICurrencyStatistic? statistic = null,
        CurrencyAnalyticsService? analytics = null)
    {
        this.conversor = conversor ?? throw new ArgumentNullException(nameof(conversor));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.gems = gems ?? throw new ArgumentNullException(nameof(gems));
        this.listener = listener;
        this.statistic = statistic;
        this.analytics = analytics;
    }

    public CafeCurrencyController CreateCurrencyController(string type)
    {
        ArgumentNullException.ThrowIfNull(type);
        // Money's service reports 0 and the other reports -1; both mean no cap, since
        // ICurrencyCapacityService treats 0 or less as none.
        ICurrencyCapacityService capacity = type == CurrencyService.MONEY_CURRENCY
            ? new MoneyCapacityService()
            : new DefaultCurrencyCapacityService();
        return new CafeCurrencyController(type, capacity, conversor, log, listener, statistic, analytics);
    }

    public IPremiumCurrencyController CreateGemsController() => gems();
}
