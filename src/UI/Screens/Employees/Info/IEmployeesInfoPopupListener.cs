/*
 * Receives the employee popup's button presses; EmployeesInfoPopupController implements it.
 */
namespace Cafe.UI.Screens.Employees.Info;

public interface IEmployeesInfoPopupListener
{
    void OnFireButtonPressed(int employeeId);

    void OnReplaceButtonPressed(int employeeId, string zoneId);

    void OnSkinsButtonClicked(int employeeId);
}
