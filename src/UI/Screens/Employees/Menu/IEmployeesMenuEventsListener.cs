/*
 * Receives the hire button's press from EmployeesMenu; EmployeesMenuController answers by opening
 * the hire menu.
 */
namespace Cafe.UI.Screens.Employees.Menu;

public interface IEmployeesMenuEventsListener
{
    void OnHireButtonClicked();
}
