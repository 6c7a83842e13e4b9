namespace Cafe.Game.Ports.UI;

/// <summary>What the open employee screens need to hear of the cafe's people.</summary>
public interface IUIEmployeesEventsListener
{
    void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId);
}
