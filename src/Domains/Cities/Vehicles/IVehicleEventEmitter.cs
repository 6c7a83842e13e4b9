namespace Cafe.Domains.Cities.Vehicles;

public interface IVehicleEventEmitter
{
    void OnVehicleCreated(IVehicleController vehicle);
}
