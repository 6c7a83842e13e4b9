using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A new car appears at the city's spawn point and joins the parking's line, or goes at once when the line refuses it.</summary>
/// <remarks>The cars' system is lazy: it raises its events here (VehiclesSystem -> VehicleEventEmitter -> VehiclesSystem).</remarks>
internal sealed class VehicleEventEmitter(IZonesSystem zones, IVehiclesCityService city, Lazy<IVehiclesSystem> vehicles) : IVehicleEventEmitter
{
    public void OnVehicleCreated(IVehicleController vehicle)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        VehicleSpawning.SpawnAndQueue(vehicle, zones.FindFirst<ParkingZoneController>(static _ => true), city, vehicles.Value);
    }
}
