/*
 * Carries a row's chosen employee id to the controller that assigns him.
 */
namespace Cafe.UI.Screens.Employees.Assign;

public interface IEmployeeAssignWidgetListener
{
    void OnAssignButtonPressed(int employeeId);
}
