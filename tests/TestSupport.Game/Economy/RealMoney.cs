using Autofac;
using Cafe.Domains.Economy.Currency.Installer;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.Currency;

namespace Cafe.TestSupport;

/// <summary>
/// The economy's own currencies, built by its currency installer: the real balances, their caps and their save
/// conversion, with nobody told of a change and, for the money alone, no coins flying.
/// </summary>
public static class RealMoney
{
    /// <summary>The money balance, as the cafe's currencies make it.</summary>
    public static ProxyMoneyController Create(ILog log) =>
        new(Controllers(log).CreateCurrencyController(CurrencyService.MONEY_CURRENCY), new NoCurrencyEffects());

    /// <summary>The installer's maker of currency controllers; a test without <paramref name="gems"/> fails loudly if it asks for them.</summary>
    public static ICurrencyControllerFactory Controllers(ILog log, IPremiumCurrencyController? gems = null)
    {
        var builder = new ContainerBuilder();
        new CurrencyModuleInstaller().Install(builder);
        builder.RegisterInstance(log).As<ILog>().ExternallyOwned();
        builder.Register(_ => gems ?? throw new InvalidOperationException("no gems in this test")).As<IPremiumCurrencyController>();
        builder.RegisterType<Unheard>().As<ICurrencyEventListener>().As<ICurrencyStatistic>().SingleInstance();
        return builder.Build().Resolve<ICurrencyControllerFactory>();
    }

    // The game's listener and statistics reach quests, screens and the saved statistics, which these tests have not.
    private sealed class Unheard : ICurrencyEventListener, ICurrencyStatistic
    {
        public void OnAmountAdded(double delta, double total, string currencyType, string tag)
        {
        }

        public void OnAmountSpent(double delta, double total, string currencyType, string tag)
        {
        }

        public void SetCurrentAmount(double amount, string currencyType)
        {
        }

        public void SetMaxReachedAmount(double amount, string currencyType)
        {
        }

        public void AddToAccumulatedAmount(double amount, string currencyType)
        {
        }
    }
}
