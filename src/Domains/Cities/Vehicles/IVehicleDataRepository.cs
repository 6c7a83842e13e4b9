namespace Cafe.Domains.Cities.Vehicles;

public interface IVehicleDataRepository
{
    float VehiclesPerMinute { get; }

    float VehicleSpawnInterval { get; }
}
