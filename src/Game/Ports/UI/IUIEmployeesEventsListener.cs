namespace Cafe.Game.Ports.UI;

/// <summary>
/// What the open employee screens need to hear of the cafe's people. Every change is a required member: a screen
/// that silently missed a hire or a fire would go on showing the old staff.
/// </summary>
public interface IUIEmployeesEventsListener
{
    void OnEmployeeHired(int employeeId);

    void OnEmployeeFired(int employeeId);

    void OnEmployeeAssignedToZone(int employeeId, string zoneId);

    void OnEmployeeFreeFromZone(int employeeId, string zoneId);

    void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId);
}
