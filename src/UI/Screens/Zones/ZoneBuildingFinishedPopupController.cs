using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Menus;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the building-finished popup for the zone a "build finished" notice names.</summary>
public sealed class ZoneBuildingFinishedPopupController(UISystem uiSystem, ZoneBuildingFinishedPopup view, Lazy<IZonesSystem> zones)
    : ZoneNoticePopupController<ZoneBuildingFinishedPopup, CafeZoneController>(uiSystem, view, zones, "#UI# no cafe zone for the building-finished popup:")
{
    public CafeZoneController? Zone => View.Zone;

    protected override void SetData(CafeZoneController zone) => View.SetData(zone);
}
