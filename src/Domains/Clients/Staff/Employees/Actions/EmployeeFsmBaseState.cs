using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.Clients.Staff.Employees.Actions;

/// <summary>The base of every employee state action: the person of the machine seen as an employee.</summary>
internal abstract class EmployeeFsmBaseState : PeopleFSMBaseState
{
    public EmployeeController? Employee => Person as EmployeeController;

    /// <summary>A collaborator the state cannot work without: a missing injection is a composition fault, named here.</summary>
    protected T Need<T>(T? service, string name)
        where T : class => service ?? throw new InvalidOperationException(this + ": " + name + " was not injected");
}
