namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventsEventsListener
{
    void OnRotatingEventStarted(RotatingEventController rotatingEvent);

    void OnRotatingEventReadyToShow(RotatingEventController rotatingEvent);

    void OnRotatingEventFinished(RotatingEventController rotatingEvent);

    void OnObjectivesRefreshed();
}
