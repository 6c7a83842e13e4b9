using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens the menu of a built zone that holds others.</summary>
public sealed class ParentZoneMenuController(UISystem uiSystem, ParentZoneMenu view, IBuildZoneMenuEventsListener buildListener)
    : BuildZoneMenuController<ParentZoneMenu>(uiSystem, view, buildListener);
