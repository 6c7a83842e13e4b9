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
        // Read at every production try: the whole staff, walked in place, rather than a fresh list of the assigned.
        var staff = employees.Employees;
        var sum = 0f;
        for (var i = 0; i < staff.Count; i++)
        {
            var employee = staff[i];
            if (employee.HasZone
                && (workerId == AnyWorker || employee.Id == workerId)
                && string.Equals(employee.AssociatedZoneId, zoneId, StringComparison.Ordinal))
            {
                sum += employee.GetBonus(bonusId);
            }
        }

        return sum;
    }
}
