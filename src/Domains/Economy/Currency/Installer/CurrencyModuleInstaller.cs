/*
 * Registers the currency service and what it works with: analytics, statistics, saving, effects,
 * events and the factory of the soft currency controllers. All are single instances, so the
 * controllers the factory makes can report to the same listener, statistics and analytics service.
 * Registration order within Install doesn't matter, because dependencies are looked up only when
 * something is resolved.
 */
using Autofac;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Economy.Currency.Services;
using Cafe.Domains.Economy.Currency.UseCases;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Economy;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Installer;

/// <summary>
/// The cafe's currencies. Needs the gems module (<c>PremiumCurrencyModuleInstaller</c>), the statistics, the static data,
/// and <see cref="Cafe.Domains.Economy.Secondary.IEconomyCitiesService"/>.
/// </summary>
public sealed class CurrencyModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CurrencyService>().As<ICurrencyService>().SingleInstance();
        // The event sink is optional: where none is registered, the service is built with null in
        // its place.
        builder.Register(c => new CurrencyAnalyticsService(c.ResolveOptional<IResourceEventSink>())).AsSelf().SingleInstance();
        builder.RegisterType<CafeResourceStaticModelService>().As<IResourceStaticModelService>().SingleInstance();
        // AsSelf and the interface lead to the same single instance, so either way of resolving it
        // reaches the same state.
        builder.RegisterType<CafeCurrencySaveUseCases>().AsSelf().As<IGameCurrencySaveService<CafeCurrencySaveModel>>().SingleInstance();
        builder.RegisterType<CurrencyGameUseCases>().AsSelf().As<ICurrencyGameService>().SingleInstance();
        // The gems controller is passed as a function, so making the factory doesn't itself
        // resolve that controller.
        builder.Register(c => new CafeCurrencyControllerFactory(
                c.Resolve<ICurrencyModelConversor<CafeCurrencyModel, CafeCurrencySaveModel>>(),
                c.Resolve<ILog>(),
                c.Resolve<Func<IPremiumCurrencyController>>(),
                c.Resolve<ICurrencyEventListener>(),
                c.Resolve<ICurrencyStatistic>(),
                c.Resolve<CurrencyAnalyticsService>()))
            .As<ICurrencyControllerFactory>()
            .SingleInstance();
        // One emitter answers for both listener interfaces, so soft currency and gems events
        // arrive at the same object.
        builder.RegisterType<CafeCurrencyEventsEmitter>().AsSelf().As<ICurrencyEventListener>().As<IPremiumCurrencyEventsListener>().SingleInstance();
        builder.RegisterType<CurrencyStatistic>().As<ICurrencyStatistic>().SingleInstance();
        builder.RegisterType<CafeCurrencyModelConversor>().As<ICurrencyModelConversor<CafeCurrencyModel, CafeCurrencySaveModel>>().SingleInstance();
        builder.RegisterType<CurrencyEffectsService>().As<ICurrencyEffectsService>().SingleInstance();
    }
}
