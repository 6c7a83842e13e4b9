using Autofac;
using Autofac.Core;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Game.Composition.Economy;

/// <summary>
/// The economy and the zones joined through their ports: the zones registry as the economy reads it, and the
/// zones' requirement, money, bonus, shelf-capacity, automatic-unlock and improvement-attribute questions answered by the economy.
/// Installed after the economy's own installers, over the zones' null answers.
/// </summary>
public sealed class EconomyAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<EconomyZonesService>().As<IEconomyZonesService>().SingleInstance();
        builder.RegisterType<ZonesRequirementsService>().As<IZonesRequirementsService>().SingleInstance();
        builder.RegisterType<ZonesMoneyEventsListener>().As<IMoneyEventsListener>().SingleInstance();
        builder.RegisterType<ZonesBonusProvider>().As<IZonesBonusProvider>().SingleInstance();
        // The shelves' capacity and the automatic unlock are answered only where the improvements and the research exist.
        builder.RegisterType<ZonesImprovementsService>().As<IZonesImprovementsService>().SingleInstance()
            .OnlyIf(registry => registry.IsRegistered(new TypedService(typeof(IImprovementsSystem))));
        builder.RegisterType<ZonesAutoUnlockService>().As<IZonesAutoUnlockService>().SingleInstance()
            .OnlyIf(registry => registry.IsRegistered(new TypedService(typeof(IInvestigationsAutoUnlockService))));
        // The zones' menus list the attributes of their improvements; the zones ask the improvements which those are.
        builder.RegisterType<ZoneImprovementBonusIds>().As<IZoneImprovementBonusIds>().SingleInstance()
            .OnlyIf(registry => registry.IsRegistered(new TypedService(typeof(IImprovementsSystem))));
    }
}
