/*
 * Receives the presses on the hire cards; HireMenuController implements it and acts on them.
 */
namespace Cafe.UI.Screens.Employees.Hire;

public interface IHireEmployeeWidgetListener
{
    void OnEmployeeHireButtonPressed(int candidateId);

    void OnEmployeeDeclineButtonPressed(int candidateId);

    void OnPremiumEmployeeHireButtonPressed(string premiumEmployeeId);
}
