/*
 * Answers each step of an event by refreshing its screens, and clears up the managers and the city
 * when it ends.
 */
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsEventsListener(IRotatingEventsUIService ui, IManagerService managers, IEventCityService cities) : IRotatingEventsEventsListener
{
    public void OnRotatingEventReadyToShow(RotatingEventController rotatingEvent) => RefreshScreens();

    public void OnRotatingEventStarted(RotatingEventController rotatingEvent) => RefreshScreens();

    public void OnRotatingEventFinished(RotatingEventController rotatingEvent)
    {
        EventManagers.Dismiss(managers);
        // In an event city the journey home takes the place of the refresh; elsewhere the screens
        // are refreshed at once, as nothing else here would update them.
        if (cities.IsEvent)
        {
            cities.TravelToMainCity();
        }
        else
        {
            RefreshScreens();
        }
    }

    /// <summary>
    /// Touches the menu alone; the widget is not refreshed for objectives.
    /// </summary>
    public void OnObjectivesRefreshed() => ui.TryRefreshRotatingEventsMenu();

    private void RefreshScreens()
    {
        ui.RefreshRotatingEventWidget();
        ui.TryRefreshRotatingEventsMenu();
    }
}
