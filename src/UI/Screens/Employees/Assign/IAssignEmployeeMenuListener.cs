/*
 * Carries the assign menu's hire click to its controller, which opens the hire menu.
 */
namespace Cafe.UI.Screens.Employees.Assign;

public interface IAssignEmployeeMenuListener
{
    void OnHireButtonClicked();
}
