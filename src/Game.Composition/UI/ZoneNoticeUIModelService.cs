/*
 * Gives the zone popups a small read-only model that holds the zone's controller and reads it on
 * each access, so a level gained while a popup is open shows at the next read.
 */
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Models.Zones;

namespace Cafe.Game.Composition.UI;

/// <summary>The zone popups' models, each reading its live zone when asked.</summary>
public sealed class ZoneNoticeUIModelService : IZoneNoticeUIModelService
{
    private readonly IZonesSystem _zones;

    public ZoneNoticeUIModelService(IZonesSystem zones) => _zones = zones ?? throw new ArgumentNullException(nameof(zones));

    /// <summary>
    /// Null covers both an unknown id and a zone that is not a CafeZoneController.
    /// </summary>
    public IZoneNoticeUIModel? GetZoneNoticeModel(string zoneId) =>
        _zones.Find(zoneId) is CafeZoneController zone ? new ZoneNoticeModel(zone) : null;

    private sealed class ZoneNoticeModel(CafeZoneController zone) : IZoneNoticeUIModel
    {
        public string Id => zone.Model.id;

        public int Level => zone.Model.level;

        /// <summary>
        /// Falls back to the zone's id when there is no cafe model or its key is null.
        /// </summary>
        public string LocalizationKey => zone.CafeModel?.StaticModel.LocalizationKey ?? zone.Model.id;

        public string UniqueLocalizationKey => zone.CafeModel?.StaticModel.UniqueLocalizationKey ?? zone.Model.id;

        public bool IsPlot => zone is PlotZoneController;
    }
}
