namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>A request to put the next employee hired into one place of a zone, replacing the one there (or -1 for none).</summary>
public sealed record EmployeeAutomaticAssignData(string ZoneId, int EmployeeInZoneId);
