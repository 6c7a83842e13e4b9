namespace Cafe.UI.Listeners;

/// <summary>A menu that shows the cafe's employees and where they work.</summary>
public interface IEmployeesRefreshMenu
{
    void OnEmployeeHired(int employeeId);

    void OnEmployeeFired(int employeeId);

    void OnEmployeeAssignedToZone(int employeeId, string zoneId);

    void OnEmployeeFreeFromZone(int employeeId, string zoneId);
}
