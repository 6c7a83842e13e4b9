using Cafe.Game.Ports.UI;
using Cafe.Scripting.Commands;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// Hires and assignments are also script events: "EMPLOYEE_HIRED" and "EMPLOYEE_ASSIGNED/" with the zone's id. The
/// button that hires leaves the screen with its candidate, so a tutorial waits for the hire rather than the tap.
/// </summary>
public sealed class ScriptEmployeesEvents(IUIEmployeesEventsListener inner, ITxtEventService events) : IUIEmployeesEventsListener
{
    public const string Hired = "EMPLOYEE_HIRED";
    public const string AssignedPrefix = "EMPLOYEE_ASSIGNED/";

    public void OnEmployeeHired(int employeeId)
    {
        inner.OnEmployeeHired(employeeId);
        events.SendEvent(Hired);
    }

    public void OnEmployeeFired(int employeeId) => inner.OnEmployeeFired(employeeId);

    public void OnEmployeeAssignedToZone(int employeeId, string zoneId)
    {
        inner.OnEmployeeAssignedToZone(employeeId, zoneId);
        events.SendEvent(AssignedPrefix + zoneId);
    }

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId) => inner.OnEmployeeFreeFromZone(employeeId, zoneId);

    public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId) => inner.OnEmployeeSkinChanged(employeeId, uniqueEmployeeId);
}
