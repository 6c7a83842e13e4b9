using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the menu of a zone not built yet, for the zone the player tapped.</summary>
public sealed class NotBuiltZoneMenuController(UISystem uiSystem, NotBuiltZoneMenu view, IBuildZoneMenuEventsListener buildListener)
    : BuildZoneMenuController<NotBuiltZoneMenu>(uiSystem, view, buildListener);
