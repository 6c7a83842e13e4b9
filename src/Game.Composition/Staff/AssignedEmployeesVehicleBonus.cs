using Cafe.Domains.Cities.Vehicles.Secondary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;

namespace Cafe.Game.Composition.Staff;

/// <summary>The staff working in zones adds its bonuses to the car rate; free employees add nothing.</summary>
public sealed class AssignedEmployeesVehicleBonus(IEmployeesSystem employees) : IVehicleEmployeesBonusService
{
    // Read every frame by the car rate: a walk over the staff in place, where the list of the assigned ones is made anew.
    public float GetAssignedEmployeesBonus(string bonusId)
    {
        var staff = employees.Employees;
        var sum = 0f;
        for (var i = 0; i < staff.Count; i++)
        {
            if (staff[i].HasZone)
            {
                sum += staff[i].GetBonus(bonusId);
            }
        }

        return sum;
    }
}
