namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>Told of a tap on a slot: an employee id below 1 is an empty place of that zone.</summary>
public interface IEmployeeSmallPortraitListener
{
    void OnEmployeeButtonClicked(int employeeId, string zoneId);
}
