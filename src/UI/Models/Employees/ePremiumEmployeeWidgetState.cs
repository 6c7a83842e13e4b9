/*
 * Tells whether today's premium offer is open, taken or absent.
 */
namespace Cafe.UI.Models.Employees;

public enum ePremiumEmployeeWidgetState
{
    NOT_HIRED = 0,
    HIRED = 1,
    NO_EMPLOYEE = 2,
}
