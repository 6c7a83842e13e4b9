namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>The zone an employee works in; the zone service tells the zone, this only keeps the id.</summary>
public sealed class EmployeeAssociatedZoneSubController(EmployeeController controller)
{
    public EmployeeController Controller { get; } = controller ?? throw new ArgumentNullException(nameof(controller));

    public string? AssociatedZoneId { get; private set; }

    public bool HasZone => !string.IsNullOrEmpty(AssociatedZoneId);

    public void AssociateZone(string zoneId) => AssociatedZoneId = zoneId;

    public void FreeZone()
    {
        AssociatedZoneId = null;
        Controller.OnEmployeeFreeFromZone();
    }

    public void Dispose() => FreeZone();
}
