/*
 * Supplies the passenger count that ParkingZoneController writes into its save.
 */
namespace Cafe.Domains.Cities.Parking.Services;

public interface IParkingPassengersPersistenceService
{
    int GetPassengersToSave();
}
