using Cafe.Game.MainLoop;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>New spots made while playing are a progress event; those made when the zone starts are not.</summary>
internal sealed class ParkingSpotsEventsListener(IAnalyticsService analytics, GameSystemHolder game) : IParkingSpotsEventsListener
{
    public const string PARKING_SLOT = "PARKING_SLOT";
    public static readonly IReadOnlyList<string> Categories = ["Progress"];

    public void OnParkingSpotsCreated(ParkingZoneController parking, int beforeSpots, int afterSpots)
    {
        if (beforeSpots < afterSpots && game.Current is { IsPlaying: true })
        {
            analytics.SendAnalytic(PARKING_SLOT, Categories);
        }
    }
}
