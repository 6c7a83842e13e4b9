using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens a zone menu for the zone the player tapped, with its build buttons wired to the build listener.</summary>
public abstract class BuildZoneMenuController<TView> : CafeMenuController<TView>, ICafeZoneScreenController
    where TView : CafeMenu, IBuildZoneMenuView
{
    private readonly IBuildZoneMenuEventsListener _buildListener;

    protected BuildZoneMenuController(UISystem uiSystem, TView view, IBuildZoneMenuEventsListener buildListener)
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
