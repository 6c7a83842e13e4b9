using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Services;

/// <summary>Associates employees with the zones they work in and releases them, telling the zone and the listeners.</summary>
internal sealed class EmployeesZoneService(IZonesSystem zones, IEmployeesEventsEmitter events, ILog log) : IEmployeesZoneService
{
    public const string ASSOCIATED_TO_ZONE = "ASSOCIATED_TO_ZONE";

    public eCafePeopleType GetPeopleTypeForZoneId(string zoneId)
    {
        var zone = FindZone(zoneId);
        if (zone == null)
        {
            log.Error(StaffLog.Tag, "could not find any employeeZone with id = " + zoneId);
            return eCafePeopleType.UNKNOWN;
        }

        var workerType = zone.CafeModel?.StaticModel.WorkerType ?? string.Empty;
        // Names only, matched exactly: a number or another spelling is a data error, not a kind.
        if (Array.IndexOf(Enum.GetNames<eCafePeopleType>(), workerType) < 0)
        {
            log.Error(StaffLog.Tag, "could not parse workerType = " + workerType + " to eCafePeopleType");
            return eCafePeopleType.UNKNOWN;
        }

        var type = Enum.Parse<eCafePeopleType>(workerType);
        return type;
    }

    public void AssociateZone(EmployeeController employee, string zoneId, bool spawnInWorld)
    {
        ArgumentNullException.ThrowIfNull(employee);
        employee.AssociatedZone?.AssociateZone(zoneId);
        if (spawnInWorld)
        {
            employee.SpawnInWorld();
            employee.SendEvent(ASSOCIATED_TO_ZONE);
        }

        // A zone gone since the worker kind was read is not told; the employee keeps the id and is saved with it.
        FindZone(zoneId)?.OnEmployeeAssignedToZone(employee.Id);
        events.OnEmployeeAssignedToZone(employee);
    }

    public void FreeZone(EmployeeController employee)
    {
        ArgumentNullException.ThrowIfNull(employee);
        if (!employee.HasZone)
        {
            log.Error(StaffLog.Tag, "employee with id = " + employee.Id + " is not associated to a zone");
            return;
        }

        var zoneId = employee.AssociatedZoneId!;
        var zone = FindZone(zoneId);
        employee.AssociatedZone!.FreeZone();
        zone?.OnEmployeeFreeFromZone(employee.Id);
        events.OnEmployeeFreeFromZone(employee, zoneId);
        employee.DespawnFromWorld();
    }

    private EmployeeZoneController? FindZone(string zoneId) =>
        zones.FindFirst<EmployeeZoneController>(zone => string.Equals(zone.Model.id, zoneId, StringComparison.Ordinal));
}
