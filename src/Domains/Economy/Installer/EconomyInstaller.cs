using Autofac;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Economy.Services;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.ProgressionScreens;

namespace Cafe.Domains.Economy.Installer;

/// <summary>
/// The economy's stand-ins for domains not built yet (the cities from the static data, with
/// the first main city taken as loaded; no research tree; no employees at any zone; the research and employees
/// menus' badges), which yield to a real binding registered before or after. The economy's own installers (<c>CurrencyModuleInstaller</c>,
/// <c>ResourceEffectsInstaller</c>, <c>RequirementsInstaller</c>, <c>BonusesInstaller</c>, <c>ImprovementsInstaller</c>,
/// <c>InvestigationsInstaller</c>, <c>ProductsInstaller</c>, <c>NewsInstaller</c>, <c>TipJarInstaller</c>) run in the
/// composition root's order beside this one; the composition root joins the economy to the zones.
/// </summary>
public sealed class EconomyInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<NoZoneEmployeesBonuses>().As<IZoneEmployeesBonuses>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<StaticDataCitiesService>().As<IEconomyCitiesService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullInvestigationsSystem>().As<IInvestigationsSystem>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullInvestigationsMenuIndicators>().As<IInvestigationsMenuIndicators>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullEmployeesMenuIndicators>().As<IEmployeesMenuIndicators>().SingleInstance().PreserveExistingDefaults();
    }
}
