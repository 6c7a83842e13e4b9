using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the building-finished popup for the zone a "build finished" notice names.</summary>
public sealed class ZoneBuildingFinishedPopupController(UISystem uiSystem, ZoneBuildingFinishedPopup view, IZoneNoticeUIModelService zones)
    : ZoneNoticePopupController<ZoneBuildingFinishedPopup>(uiSystem, view, zones, "#UI# no cafe zone for the building-finished popup:")
{
    public IZoneNoticeUIModel? Zone => View.Zone;

    protected override void SetData(IZoneNoticeUIModel zone) => View.SetData(zone);
}
