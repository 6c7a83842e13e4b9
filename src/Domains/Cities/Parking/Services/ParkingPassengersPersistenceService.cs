namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>Passengers are clients, and clients are never saved.</summary>
internal sealed class ParkingPassengersPersistenceService : IParkingPassengersPersistenceService
{
    public int GetPassengersToSave() => 0;
}
