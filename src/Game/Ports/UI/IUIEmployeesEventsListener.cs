namespace Cafe.Game.Ports.UI;

/// <summary>What the open employee screens need to hear of the cafe's people; a screen overrides only what it shows.</summary>
public interface IUIEmployeesEventsListener
{
    void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId);

    void OnEmployeeHired(int employeeId)
    {
    }

    void OnEmployeeFired(int employeeId)
    {
    }

    void OnEmployeeAssignedToZone(int employeeId, string zoneId)
    {
    }

    void OnEmployeeFreeFromZone(int employeeId, string zoneId)
    {
    }
}
