using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.RotatingEvents;

namespace Cafe.Game.Composition.Progression;

/// <summary>What the rotating events tell the screens: the footer's badge and the events menu follow the event's states.</summary>
// Lazy: the rotating events are built while the scene starts (CafeNotificationGenerator -> AwayTimeService -> RotatingEventsSystem
// -> RotatingEventsEventsListener -> this); taking the UI system here would build the whole UI scene inside that chain, ahead of its turn.
public sealed class RotatingEventsUIAdapter(Lazy<CafeUISystem> ui) : Cafe.Domains.LiveOps.RotatingEvents.Secondary.IRotatingEventsUIService
{
    public void RefreshRotatingEventWidget() => ui.Value.Footer?.RefreshRotatingEventWidget();

    public void TryRefreshRotatingEventsMenu() => (ui.Value.Controllers.rotatingEventsMenuController as RotatingEventsMenuController)?.TryRefresh();
}
