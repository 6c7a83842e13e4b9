namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>Told when a parking lot's spots are laid out again, with how many there were and are.</summary>
public interface IParkingSpotsEventsListener
{
    void OnParkingSpotsCreated(ParkingZoneController parking, int beforeSpots, int afterSpots);
}
