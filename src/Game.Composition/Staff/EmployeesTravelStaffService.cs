using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Modules.Managers;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// A new main city keeps only the loyal staff, freed from the zones of the city left behind; managers of a
/// rotating event are fired by id.
/// </summary>
public sealed class EmployeesTravelStaffService(IEmployeesSystem employees, IManagerService managers) : ITravelStaffService
{
    public void PrepareForNewCity()
    {
        // A copy: firing and freeing change the staff list while it is walked.
        foreach (var employee in employees.Employees.ToList())
        {
            if (!employee.IsLoyal)
            {
                employees.FireEmployee(employee.Id);
            }
            else if (employee.HasZone)
            {
                employees.FreeFromZone(employee.Id);
            }
        }
    }

    public void FireManager(string managerId) => managers.FireManager(managerId);
}
