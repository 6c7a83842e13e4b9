
using Cafe.Domains.Cities.Vehicles.Primary;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A car put at the city's spawn point by hand, outside the line; it stays until the cars are disposed.</summary>
internal sealed class VehiclesSpawnUseCases(IVehiclesSystem vehicles, IVehiclesCityService city) : IVehiclesSpawnService
{
    public IVehicleController SpawnVehicle()
    {
        var vehicle = vehicles.CreateVehicle(true);
        VehicleSpawning.SpawnAtCityPoint(vehicle, city);
        return vehicle;
    }
}
