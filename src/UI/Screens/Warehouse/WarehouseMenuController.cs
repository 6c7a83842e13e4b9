/*
 * Joins the warehouse menu to the zone-building commands. ShowMenu fills the view and makes this
 * controller the listener of its rows; a click on a row's extend control then comes back here and
 * goes on, with its zone id, to the build listener.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Extend;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Warehouse;

/// <summary>Opens the warehouse menu and levels its shelves up through the build commands.</summary>
public sealed class WarehouseMenuController : CafeMenuController<WarehouseMenu>, ICafeZoneScreenController, IExtendButtonWidgetEventListener
{
    private readonly IBuildZoneMenuEventsListener _buildZoneEventsListener;

    public WarehouseMenuController(UISystem uiSystem, WarehouseMenu view, IBuildZoneMenuEventsListener buildZoneEventsListener)
        : base(uiSystem, view)
    {
        _buildZoneEventsListener = buildZoneEventsListener ?? throw new ArgumentNullException(nameof(buildZoneEventsListener));
    }

    public void ShowMenu(string zoneId)
    {
        // The rows must exist before SetListeners can loop over them, and both steps precede the
        // opening.
        View.SetData(zoneId);
        View.SetListeners(this);
        ShowMenu();
    }

    public void OnExtendButtonClicked(string zoneId) => _buildZoneEventsListener.OnBuildButtonClicked(zoneId);

    public void OnFinishButtonClicked(string zoneId) => _buildZoneEventsListener.OnFinishButtonClicked(zoneId);
}
