using Cafe.Domains.Cities.ParkedCars;

namespace Cafe.Domains.Cities.Parking.Services;

internal interface IParkingSpotsEventsListener
{
    void OnParkingElementParkIn(IParkingElement element);

    void OnParkingSpotsCreated(ParkingZoneController parking, int beforeSpots, int afterSpots);
}
