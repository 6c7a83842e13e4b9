namespace Cafe.Domains.Cities.Vehicles;

/// <summary>What a car's driving reports to the one party steering it (the parked car).</summary>
public interface IVehicleNavigationEventsListener
{
    void OnTargetPointReached(IVehicleController vehicle);
}
