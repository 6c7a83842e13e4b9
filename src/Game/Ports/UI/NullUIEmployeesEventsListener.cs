/*
 * Discards the five staff notifications, so code that hires, fires, assigns or reskins employees
 * can report each change without checking whether a screen is listening.
 */
namespace Cafe.Game.Ports.UI;

/// <summary>Hears employee changes while no employee screen exists.</summary>
public sealed class NullUIEmployeesEventsListener : IUIEmployeesEventsListener
{
    public void OnEmployeeHired(int employeeId)
    {
    }

    public void OnEmployeeFired(int employeeId)
    {
    }

    public void OnEmployeeAssignedToZone(int employeeId, string zoneId)
    {
    }

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId)
    {
    }

    public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId)
    {
    }
}
