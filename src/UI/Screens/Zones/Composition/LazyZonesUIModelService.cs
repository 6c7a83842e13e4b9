using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>
/// Reaches the zone models only when a screen first asks: they read the builders, whose events reach the UI system,
/// whose scene builds the zone screens.
/// </summary>
public sealed class LazyZonesUIModelService(Lazy<IZonesUIModelService> inner) : IZonesUIModelService
{
    public IZoneNotBuiltUIModel? GetZoneNotBuiltModel(string zoneId) => inner.Value.GetZoneNotBuiltModel(zoneId);

    public IZoneTitleUIModel? GetZoneTitleModel(string zoneId) => inner.Value.GetZoneTitleModel(zoneId);

    public IZoneExpandUIModel? GetZoneExpansionModel(string zoneId) => inner.Value.GetZoneExpansionModel(zoneId);

    public IBuildersUIModel? GetBusyBuilder() => inner.Value.GetBusyBuilder();
}
