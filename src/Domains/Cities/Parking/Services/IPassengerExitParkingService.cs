using Cafe.Domains.Cities.ParkedCars;

namespace Cafe.Domains.Cities.Parking.Services;

public interface IPassengerExitParkingService
{
    void ExitPassenger(IParkingElementPassenger passenger);
}
