using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the menu of a built zone that holds others.</summary>
public sealed class ParentZoneMenuController : CafeMenuController<ParentZoneMenu>, ICafeZoneScreenController
{
    private readonly IBuildZoneMenuEventsListener _buildListener;

    public ParentZoneMenuController(UISystem uiSystem, ParentZoneMenu view, IBuildZoneMenuEventsListener buildListener)
        : base(uiSystem, view)
    {
        _buildListener = buildListener ?? throw new ArgumentNullException(nameof(buildListener));
    }

    public void ShowMenu(string zoneId)
    {
        View.SetData(zoneId, _buildListener);
        ShowMenu();
    }
}
