/*
 * Drives hiring, firing and zone assignment by hand through the employees system. The panel works
 * on one employee at a time: hiring and assigning store the resulting id in _personId, and the
 * next fire or assign uses it. Until the employees system is injected, the actions do nothing and
 * the lists are empty.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Staff.UseCases.Debug;

/// <summary>A developer panel: hires a random employee, fires or assigns the one whose id is set.</summary>
internal sealed class EmployeesShortcuts : Component
{
    public int _personId { get; set; }

    public string _zoneId { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public IEmployeesSystem? Employees { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IEmployeesZoneService? EmployeeZones { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IZonesSystem? Zones { get; set; }

    public void HireEmployee()
    {
        // When no candidate is created, _personId keeps its earlier value.
        if (Employees?.CreateEmployee() is { } candidate)
        {
            _personId = Employees.HireEmployee(candidate);
        }
    }

    public void FireEmployee() => Employees?.FireEmployee(_personId);

    public void AssignEmployeeToZone()
    {
        if (Employees is not null)
        {
            // The id is replaced by the one the call returns, so later actions follow that result.
            _personId = Employees.AssociateToZone(_personId, _zoneId);
        }
    }

    /// <summary>Kept for the panel's layout; freeing is done by assigning elsewhere.</summary>
    public void FreeEmployee()
    {
    }

    /// <summary>The built zones that have a worker kind.</summary>
    public IReadOnlyList<string> AssignableZones()
    {
        var ids = new List<string>();
        if (Zones is null || EmployeeZones is null)
        {
            return ids;
        }

        foreach (var zone in Zones.Find(static z => z.IsBuilt))
        {
            // The lookup matches employee zones only, so another kind of zone comes back as
            // UNKNOWN and is left out. Each zone rejected this way also logs an error, so calling
            // this often fills the log.
            if (EmployeeZones.GetPeopleTypeForZoneId(zone.Model.id) != eCafePeopleType.UNKNOWN)
            {
                ids.Add(zone.Model.id);
            }
        }

        return ids;
    }

    public IReadOnlyList<int> HiredEmployeeIds()
    {
        // Builds a new list on each call, so a caller may hire or fire while walking it.
        var ids = new List<int>();
        if (Employees is not null)
        {
            foreach (var employee in Employees.Employees)
            {
                ids.Add(employee.Id);
            }
        }

        return ids;
    }
}
