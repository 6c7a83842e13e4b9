namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>Passengers are clients, and clients are never saved.</summary>
public sealed class ParkingPassengersPersistenceService : IParkingPassengersPersistenceService
{
    public int GetPassengersToSave() => 0;
}
