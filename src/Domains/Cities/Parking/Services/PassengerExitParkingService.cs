using Cafe.Domains.Cities.ParkedCars;

namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>A passenger walks on as a client by itself; nothing more is needed when it leaves the parking.</summary>
internal sealed class PassengerExitParkingService : IPassengerExitParkingService
{
    public void ExitPassenger(IParkingElementPassenger passenger)
    {
    }
}
