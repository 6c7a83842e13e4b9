using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Selection;
using Cafe.UI.Navigation;

namespace Cafe.Game.Composition.Navigation;

/// <summary>The domains navigation reads and moves, each reached on first use.</summary>
public sealed record NavigationDomains(
    Lazy<IZonesSystem> Zones,
    Lazy<IZonesEventsListenerProxy> ZoneTaps,
    Lazy<IImprovementsSystem> Improvements,
    IEmployeesUIQueries? Employees,
    Lazy<IOvenSystem>? Oven,
    Lazy<ITipJarSystem>? TipJars,
    Lazy<ISelectService>? Select);
