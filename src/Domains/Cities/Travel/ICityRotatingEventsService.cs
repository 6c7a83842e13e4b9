/*
 * Exposes read-only rotating event state: activity, city id and first visit.
 */
namespace Cafe.Domains.Cities.Travel;

internal interface ICityRotatingEventsService
{
    bool HasActiveEvent { get; }

    string EventCityId { get; }

    bool IsFirstTimeVisitingEvent { get; }
}
