using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>A cafe zone worked by employees; it hears when one is assigned to it or released from it.</summary>
public class EmployeeZoneController(CafeZoneModel model, CafeZoneControllerServices services) : CafeZoneController(model, services), IEmployeeZone
{
    public EmployeeZoneModel? EmployeeZoneModel => Model as EmployeeZoneModel;

    string IEmployeeZone.WorkerType => CafeModel?.StaticModel.WorkerType ?? string.Empty;

    string IEmployeeZone.ControllerType => CafeModel?.StaticModel.ControllerType ?? string.Empty;

    int IEmployeeZone.Index => CafeModel?.StaticModel.Index ?? 0;

    IReadOnlyList<int> IEmployeeZone.MaxWorkers => CafeModel?.StaticModel.MaxWorkers ?? [];

    int IEmployeeZone.MaxEmployees => EmployeeZoneModel?.MaxEmployees ?? 0;

    public virtual void OnEmployeeAssignedToZone(int employeeId)
    {
    }

    public virtual void OnEmployeeFreeFromZone(int employeeId)
    {
    }

    /// <summary>Employee zones always save an employee record (or a subclass of it).</summary>
    public override CafeZoneSaveModel GeneratePersistentModel() => new EmployeeZoneSaveModel();

    protected override Type SavedType => typeof(EmployeeZoneSaveModel);

    protected override bool SavesAgain(ZoneSaveModel last) => base.SavesAgain(last) && last is EmployeeZoneSaveModel { employeeIds.Length: 0 };
}
