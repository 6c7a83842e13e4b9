using Cafe.Domains.Cities.Vehicles;

namespace Cafe.Domains.Cities.Vehicles.Primary;

/// <summary>Puts a car at the city's spawn point by hand, outside the line of arriving cars.</summary>
public interface IVehiclesSpawnService
{
    IVehicleController SpawnVehicle();
}
