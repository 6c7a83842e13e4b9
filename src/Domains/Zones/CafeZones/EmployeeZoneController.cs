using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>A cafe zone worked by employees; it hears when one is assigned to it or released from it.</summary>
public class EmployeeZoneController(CafeZoneModel model, CafeZoneControllerServices services) : CafeZoneController(model, services)
{
    public EmployeeZoneModel? EmployeeZoneModel => Model as EmployeeZoneModel;

    public virtual void OnEmployeeAssignedToZone(int employeeId)
    {
    }

    public virtual void OnEmployeeFreeFromZone(int employeeId)
    {
    }

    /// <summary>Employee zones always save an employee record (or a subclass of it).</summary>
    public override CafeZoneSaveModel GeneratePersistentModel() => new EmployeeZoneSaveModel();
}
