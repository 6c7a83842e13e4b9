using Cafe.Domains.Cities.Travel.Secondary;

namespace Cafe.Domains.Cities.Travel;

/// <summary>A first visit is one with no save in the event city yet, or only saves older than the running event.</summary>
internal sealed class CityRotatingEventsService(ITravelEventSource events) : ICityRotatingEventsService
{
    public bool HasActiveEvent => events.HasActiveEvent;

    public string EventCityId => events.EventCityId;

    public bool IsFirstTimeVisitingEvent => events.LastEventSaveTimestamp is not { } saved || events.EventStartTime > saved;
}
