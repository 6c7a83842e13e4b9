namespace Cafe.Domains.Cities.Parking.Services;

internal interface IParkingPassengersPersistenceService
{
    int GetPassengersToSave();
}
