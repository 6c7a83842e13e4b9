/*
 * Spawns a car, places it at the city's spawn point and puts it in the parking's line; a car that
 * cannot join is removed from the cars' system at once.
 */
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Vehicles.Primary;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The common steps of bringing a car into the scene: spawn, place at the city's spawn point, queue.</summary>
internal static class VehicleSpawning
{
    public static void SpawnAtCityPoint(IVehicleController vehicle, IVehiclesCityService city)
    {
        // Comes first, because Teleport moves the view that spawning binds.
        vehicle.Spawn();
        if (city.VehiclesSpawnPoint is { } point)
        {
            vehicle.NavigationSubController.Teleport(point.Position, point.Rotation);
        }
    }

    public static void SpawnAndQueue(IVehicleController vehicle, ParkingZoneController? parking, IVehiclesCityService city, IVehiclesSystem vehicles)
    {
        SpawnAtCityPoint(vehicle, city);
        // No parking, no queue, another controller type or a refused Enqueue all count as not
        // queued.
        var queued = parking?.Queue is { } queue && vehicle is VehicleController car && queue.Enqueue(new VehicleQueueElement(car, parking));
        if (!queued)
        {
            vehicles.RemoveVehicle(vehicle.Model.Id);
        }
    }
}
