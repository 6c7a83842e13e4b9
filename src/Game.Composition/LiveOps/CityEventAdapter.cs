using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.LiveOps;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// Whether the loaded city is an event city, from the cities, and the way home once its event has finished. The
/// travel is taken lazily: the cities' travel stands on the save, which stands on the live operations.
/// </summary>
// Travel is lazy: the rotating events report here, and travel reads them (CityEventAdapter -> CityTravelService -> RotatingEventsTravelSource -> RotatingEventsSystem -> CityEventAdapter).
public sealed class CityEventAdapter(ICityEventService cities, Lazy<ICityTravelService> travel, ILog log) : IEventCityService
{
    public bool IsEvent => cities.IsEvent;

    /// <summary>The event's end is heard in a frame's tick, so the travel runs on and reports how it ended.</summary>
    public void TravelToMainCity() => _ = TravelHome();

    private async Task TravelHome()
    {
        try
        {
            if (!await travel.Value.TravelToMainCity().ConfigureAwait(true))
            {
                log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "The event has finished, but the travel back to the main city failed.");
            }
        }
        catch (Exception e)
        {
            log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "The event has finished, but the travel back to the main city threw.", e);
        }
    }
}
