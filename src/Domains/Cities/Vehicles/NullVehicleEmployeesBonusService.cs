using Cafe.Domains.Cities.Vehicles.Secondary;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>No assigned employee adds to the car rate until the staff domain binds its own answer.</summary>
internal sealed class NullVehicleEmployeesBonusService : IVehicleEmployeesBonusService
{
    public float GetAssignedEmployeesBonus(string bonusId) => 0f;
}
