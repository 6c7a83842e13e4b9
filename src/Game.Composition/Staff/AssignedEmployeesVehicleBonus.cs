using Cafe.Domains.Cities.Vehicles.Secondary;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The staff working in zones adds its bonuses to the car rate; free employees add nothing. The rate reads this
/// every frame, so the sum is kept until a bonus changes or the staff does: assigning, freeing, swapping or hiring
/// makes a new employee object, and each employee is compared by reference with whether it counted.
/// </summary>
public sealed class AssignedEmployeesVehicleBonus(IEmployeesSystem employees, IBonusesSystem bonuses) : IVehicleEmployeesBonusService
{
    private EmployeeController?[] _seen = [];
    private bool[] _counted = [];
    private int _seenCount = -1;
    private int _seenVersion;
    private string? _seenBonusId;
    private float _sum;

    public float GetAssignedEmployeesBonus(string bonusId)
    {
        var staff = employees.Employees;
        if (!Same(staff, bonusId))
        {
            _sum = Sum(staff, bonusId);
            Remember(staff, bonusId);
        }

        return _sum;
    }

    private static bool Counts(EmployeeController employee) => employee.HasZone && employee.IsHired;

    private static float Sum(IReadOnlyList<EmployeeController> staff, string bonusId)
    {
        var sum = 0f;
        foreach (var employee in new AssignedEmployees(staff))
        {
            sum += employee.GetBonus(bonusId);
        }

        return sum;
    }

    private bool Same(IReadOnlyList<EmployeeController> staff, string bonusId)
    {
        if (_seenCount != staff.Count || _seenVersion != bonuses.Version || !string.Equals(_seenBonusId, bonusId, StringComparison.Ordinal))
        {
            return false;
        }

        for (var i = 0; i < staff.Count; i++)
        {
            if (!ReferenceEquals(_seen[i], staff[i]) || _counted[i] != Counts(staff[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void Remember(IReadOnlyList<EmployeeController> staff, string bonusId)
    {
        if (_seen.Length < staff.Count)
        {
            _seen = new EmployeeController?[Math.Max(staff.Count, _seen.Length * 2)];
            _counted = new bool[_seen.Length];
        }

        for (var i = 0; i < staff.Count; i++)
        {
            _seen[i] = staff[i];
            _counted[i] = Counts(staff[i]);
        }

        Array.Clear(_seen, staff.Count, _seen.Length - staff.Count);
        _seenCount = staff.Count;
        _seenVersion = bonuses.Version;
        _seenBonusId = bonusId;
    }
}
