using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Game.Composition.Staff;

/// <summary>The staff working in zones adds its bonuses to the car rate; free employees add nothing.</summary>
public sealed class AssignedEmployeesVehicleBonus(IEmployeesSystem employees) : IVehicleEmployeesBonusService
{
    public float GetAssignedEmployeesBonus(string bonusId)
    {
        var assigned = employees.AssignedEmployees;
        var sum = 0f;
        for (var i = 0; i < assigned.Count; i++)
        {
            sum += assigned[i].GetBonus(bonusId);
        }

        return sum;
    }
}
