using Cafe.Domains.LiveOps.RotatingEvents.Secondary;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>Until the cities answer, the cafe is never in an event city.</summary>
internal sealed class NoEventCityService : IEventCityService
{
    public bool IsEvent => false;

    public void TravelToMainCity()
    {
    }
}
