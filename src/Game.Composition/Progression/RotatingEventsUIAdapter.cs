using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.RotatingEvents;

namespace Cafe.Game.Composition.Progression;

/// <summary>What the rotating events tell the screens: the footer's badge and the events menu follow the event's states.</summary>
public sealed class RotatingEventsUIAdapter(CafeUISystem ui) : Cafe.Domains.LiveOps.RotatingEvents.Secondary.IRotatingEventsUIService
{
    public void RefreshRotatingEventWidget() => ui.Footer?.RefreshRotatingEventWidget();

    public void TryRefreshRotatingEventsMenu() => (ui.Controllers.rotatingEventsMenuController as RotatingEventsMenuController)?.TryRefresh();
}
