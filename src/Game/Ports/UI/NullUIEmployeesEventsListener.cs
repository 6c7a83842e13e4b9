namespace Cafe.Game.Ports.UI;

/// <summary>Hears employee changes while no employee screen exists.</summary>
public sealed class NullUIEmployeesEventsListener : IUIEmployeesEventsListener
{
    public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId)
    {
    }
}
