using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the menu of a zone not built yet, for the zone the player tapped.</summary>
public sealed class NotBuiltZoneMenuController : CafeMenuController<NotBuiltZoneMenu>, ICafeZoneScreenController
{
    private readonly IBuildZoneMenuEventsListener _eventsListener;

    public NotBuiltZoneMenuController(UISystem uiSystem, NotBuiltZoneMenu view, IBuildZoneMenuEventsListener eventsListener)
        : base(uiSystem, view)
    {
        _eventsListener = eventsListener ?? throw new ArgumentNullException(nameof(eventsListener));
    }

    public void ShowMenu(string zoneId)
    {
        View.SetData(zoneId, _eventsListener);
        ShowMenu();
    }
}
