using Cafe.Domains.People.Runtime.Fsm;

namespace Cafe.Domains.Clients.Staff.Employees.Actions;

/// <summary>The base of every employee state action: the person of the machine seen as an employee.</summary>
public abstract class EmployeeFsmBaseState : PeopleFSMBaseState
{
    public EmployeeController? Employee => Person as EmployeeController;
}
