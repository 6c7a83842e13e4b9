/*
 * Takes a passenger leaving the parking; PassengerExitParkingService does nothing with it.
 */
using Cafe.Domains.Cities.ParkedCars;

namespace Cafe.Domains.Cities.Parking.Services;

internal interface IPassengerExitParkingService
{
    void ExitPassenger(IParkingElementPassenger passenger);
}
