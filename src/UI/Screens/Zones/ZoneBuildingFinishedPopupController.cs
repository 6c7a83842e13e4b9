using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Menus;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the building-finished popup for the zone a "build finished" notice names.</summary>
public sealed class ZoneBuildingFinishedPopupController : CafeMenuController<ZoneBuildingFinishedPopup>, ICafeZoneScreenController
{
    private readonly Lazy<IZonesSystem> _zones;

    public ZoneBuildingFinishedPopupController(UISystem uiSystem, ZoneBuildingFinishedPopup view, Lazy<IZonesSystem> zones)
        : base(uiSystem, view)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
    }

    public CafeZoneController? Zone => View.Zone;

    public void ShowMenu(string zoneId)
    {
        if (_zones.Value.Find(zoneId) is not CafeZoneController zone)
        {
            UISystem.Services.Log.Error(UILog.Tag, "#UI# no cafe zone " + zoneId + " for the building-finished popup");
            return;
        }

        View.SetData(zone);
        ShowMenu();
    }
}
