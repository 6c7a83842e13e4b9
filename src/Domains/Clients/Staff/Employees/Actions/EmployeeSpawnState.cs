using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Employees.Actions;

/// <summary>
/// Puts an employee at one of its zone's spawn slots, chosen at random each time. Without a zone or a spawn slot
/// the employee stays where it stands and the action finishes, so its graph goes on.
/// </summary>
internal sealed class EmployeeSpawnState : EmployeeFsmBaseState
{
    public IZoneSlots? slots { get; set; }

    public ILog? log { get; set; }

    protected override void OnEnter()
    {
        var employee = Employee;
        if (employee == null)
        {
            log?.Error(StaffLog.Tag, "the employee is not assigned yet; " + this + " is aborted");
            return;
        }

        var slotUseCases = slots ?? throw new InvalidOperationException(this + ": slots was not injected");
        if (employee.AssociatedZoneId is { Length: > 0 } zoneId
            && slotUseCases.FindSpawnSlot(zoneId) is CafeSlotController { View: { } view })
        {
            employee.Navigation?.Teleport(view.Transform.Position, view.Transform.Rotation);
        }
        else
        {
            log?.Warning(StaffLog.Tag, "employee with id = " + employee.Id + " has no spawn slot to start at");
        }

        Finish();
    }
}
