using Autofac;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Economy.Services;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Economy.Installer;

/// <summary>
/// Stand-ins for what the economy reads of domains not built yet: the cities from the static data (the first main
/// city taken as loaded), a city without zones, and no finished research. Each yields to a real binding, whether
/// registered before or after it. The economy's own installers (<c>CurrencyModuleInstaller</c>,
/// <c>ResourceEffectsInstaller</c>, <c>RequirementsInstaller</c>, <c>BonusesInstaller</c>) run in the composition
/// root's order beside these.
/// </summary>
public sealed class EconomyInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StaticDataCitiesService>().As<IEconomyCitiesService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullEconomyZonesService>().As<IEconomyZonesService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullInvestigationsSystem>().As<IInvestigationsSystem>().SingleInstance().PreserveExistingDefaults();
    }
}
