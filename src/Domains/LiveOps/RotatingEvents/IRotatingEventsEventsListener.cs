/*
 * Receives the steps of an event's life and the refreshes of its objectives, so screens can
 * follow.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventsEventsListener
{
    void OnRotatingEventStarted(RotatingEventController rotatingEvent);

    void OnRotatingEventReadyToShow(RotatingEventController rotatingEvent);

    void OnRotatingEventFinished(RotatingEventController rotatingEvent);

    void OnObjectivesRefreshed();
}
