using Cafe.Domains.Clients.Staff.Employees.Actions;

namespace Cafe.Domains.Clients.Workers.Baristas.Actions;

/// <summary>The base of the barista's state actions: the state's employee as a barista.</summary>
internal abstract class BaristaBaseState : EmployeeFsmBaseState
{
    public BaristaController? Barista => Person as BaristaController;
}
