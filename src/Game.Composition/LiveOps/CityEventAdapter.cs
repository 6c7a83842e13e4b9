using Cafe.Domains.LiveOps;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// Whether the loaded city is an event city, from the cities. Travelling between cities is not in the game yet,
/// so the way home from a finished event city is only logged.
/// </summary>
public sealed class CityEventAdapter(ICityEventService cities, ILog log) : IEventCityService
{
    public bool IsEvent => cities.IsEvent;

    public void TravelToMainCity() =>
        log.Warning(LiveOpsLog.ROTATING_EVENTS_TAG, "The event has finished, but travelling back to the main city is not available yet.");
}
