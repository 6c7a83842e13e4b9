using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Secondary;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The zones' production rolls read the bonuses of the employees working there; a worker id narrows the sum to that
/// one employee. The staff is reached lazily because the zones are built before the employees who work in them.
/// </summary>
public sealed class AssignedEmployeesZoneBonuses(IEmployeesSystem employees) : IZoneEmployeesBonuses
{
    public const int AnyWorker = -1;

    public float SumBonus(string zoneId, int workerId, string bonusId)
    {
        var sum = 0f;
        foreach (var employee in employees.AssignedEmployees)
        {
            if ((workerId == AnyWorker || employee.Id == workerId)
                && string.Equals(employee.AssociatedZoneId, zoneId, StringComparison.Ordinal))
            {
                sum += employee.GetBonus(bonusId);
            }
        }

        return sum;
    }
}
