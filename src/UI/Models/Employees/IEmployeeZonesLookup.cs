namespace Cafe.UI.Models.Employees;

/// <summary>The cafe's zones worked by employees, in the zone registry's order; each answer reads the zones anew.</summary>
public interface IEmployeeZonesLookup
{
    IReadOnlyList<EmployeeZoneInfo> EmployeeZones { get; }

    /// <summary>The employee zone of that id; none for an empty id or another kind of zone.</summary>
    EmployeeZoneInfo? Find(string? zoneId);
}
