using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A car sent into the parking's line by hand, when the line is open and has room.</summary>
internal sealed class VehiclesGeneratorUseCases(IVehiclesSystem vehicles, IZonesSystem zones, IVehiclesCityService city)
{
    public bool TrySpawnVehicle()
    {
        if (zones.FindFirst<ParkingZoneController>(static _ => true) is not { Queue: { IsOpen: true, IsFull: false } } parking)
        {
            return false;
        }

        VehicleSpawning.SpawnAndQueue(vehicles.CreateVehicle(true), parking, city, vehicles);
        return true;
    }
}
