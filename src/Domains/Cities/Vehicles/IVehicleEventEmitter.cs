/*
 * Takes a vehicle's controller when its creation is announced.
 */
namespace Cafe.Domains.Cities.Vehicles;

internal interface IVehicleEventEmitter
{
    void OnVehicleCreated(IVehicleController vehicle);
}
