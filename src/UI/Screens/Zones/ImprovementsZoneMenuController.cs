/*
 * Connects the zone menu with the two listeners that handle its clicks. The listeners are fixed at
 * construction and checked for null there, so a caller supplies only the zone id.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the improvements menu of a built counter, table or parking.</summary>
public sealed class ImprovementsZoneMenuController : CafeMenuController<ImprovementsZoneMenu>, ICafeZoneScreenController
{
    private readonly IImprovementsMenuEventsListener _improvementsListener;
    private readonly IBuildZoneMenuEventsListener _buildListener;

    public ImprovementsZoneMenuController(
        UISystem uiSystem, ImprovementsZoneMenu view, IImprovementsMenuEventsListener improvementsListener, IBuildZoneMenuEventsListener buildListener)
        : base(uiSystem, view)
    {
        _improvementsListener = improvementsListener ?? throw new ArgumentNullException(nameof(improvementsListener));
        _buildListener = buildListener ?? throw new ArgumentNullException(nameof(buildListener));
    }

    public void ShowMenu(string zoneId)
    {
        // The view is filled before it is shown, because its PreShow selects the first tile and
        // needs the row of the new zone, not that of the previous one.
        View.SetData(zoneId, _improvementsListener, _buildListener);
        ShowMenu();
    }
}
