/*
 * Registers the offers' system, its supporting services and one controller for each kind of offer.
 * The services that other code may replace are added with PreserveExistingDefaults, so they answer
 * only when nothing else is registered. The controllers share IVipController, which lets them be
 * resolved together as a collection.
 */
using Autofac;
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Offers;

/// <summary>The rewarded-video offers: the system, its services, and the kinds in the order of the system's list.</summary>
public sealed class OffersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<VipsSystem>().As<IVipsSystem>().SingleInstance();
        builder.RegisterType<VipsDataProvider>().As<IVipsDataProvider>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NoVipsTutorialsService>().As<IVipsTutorialsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<VipsEventsEmitter>().As<IVipsEventsEmitter>().SingleInstance();
        builder.RegisterType<VipsFactory>().As<IVipsFactory>().SingleInstance();
        builder.RegisterType<NullVipIncomeService>().As<IVipIncomeService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullVipSuppliersService>().As<IVipSuppliersService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<VipMoneyRewards>().As<IVipMoneyRewards>().SingleInstance().PreserveExistingDefaults();
        // AsImplementedInterfaces exposes this one object under each interface its class
        // implements, so adding an interface there also registers it.
        builder.RegisterType<VipsGameUseCases>().AsSelf().AsImplementedInterfaces().SingleInstance();
        // Autofac returns a collection in the order of registration, so moving these lines
        // reorders the offers. AsSelf with SingleInstance makes the concrete type and the
        // collection give the same controller, with one timer and state.
        builder.RegisterType<MoneyVipController>().As<IVipController>().AsSelf().SingleInstance();
        builder.RegisterType<OvenVipController>().As<IVipController>().AsSelf().SingleInstance();
        builder.RegisterType<MoreEmployeesVipController>().As<IVipController>().AsSelf().SingleInstance();
        builder.RegisterType<InstantCropsVipController>().As<IVipController>().AsSelf().SingleInstance();
        builder.RegisterType<InstantSuppliersVipController>().As<IVipController>().AsSelf().SingleInstance();
        builder.RegisterType<BoostKitchenVipController>().As<IVipController>().AsSelf().SingleInstance();
    }
}
