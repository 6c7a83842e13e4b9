using Cafe.Domains.Cities.ParkedCars;

namespace Cafe.Domains.Cities.Parking.Services;

public interface IParkingSpotsEventsListener
{
    void OnParkingElementParkIn(IParkingElement element);

    void OnParkingSpotsCreated(ParkingZoneController parking, int beforeSpots, int afterSpots);
}
