using System.Numerics;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>What a car's driving reports to the one party steering it (the parked car).</summary>
public interface IVehicleNavigationEventsListener
{
    void OnTargetPointReached(IVehicleController vehicle);

    void OnPathNodeReached(IVehicleController vehicle, Vector3 direction);

    void OnLookDirectionReached(IVehicleController vehicle);

    void OnNavigationError(string message);
}
