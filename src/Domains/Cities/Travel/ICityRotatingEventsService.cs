namespace Cafe.Domains.Cities.Travel;

public interface ICityRotatingEventsService
{
    bool HasActiveEvent { get; }

    string EventCityId { get; }

    bool IsFirstTimeVisitingEvent { get; }
}
