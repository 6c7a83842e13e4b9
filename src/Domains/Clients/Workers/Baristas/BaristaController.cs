/*
 * Ties a barista to a counter desk through the desk id kept in its BaristaModel. BaristaSpawnState
 * sets the id when it places the barista, and leaving the zone empties it.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Workers.Baristas;

/// <summary>An employee at one of the counter's desks; the counter clears the desk and the barista forgets it.</summary>
internal class BaristaController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services)
    : EmployeeController(model, people, services)
{
    public const string Graph = "statemachines/people/barista.json";

    public BaristaModel? BaristaModel => Model as BaristaModel;

    /// <summary>
    /// An empty id reads as null, so callers test for one "no desk" value only.
    /// </summary>
    public string? AssignedDeskId => BaristaModel is { AssignedDeskId: { Length: > 0 } desk } ? desk : null;

    public void AssignDesk(string deskId)
    {
        // With a model of another type the assignment is silently dropped.
        if (BaristaModel is { } model)
        {
            model.AssignedDeskId = deskId ?? string.Empty;
        }
    }

    protected override void AttachStateMachine(Component view, EmployeeStateMachines machines) => machines.Attach<BaristaFsm>(view, Graph);

    public override void OnEmployeeFreeFromZone()
    {
        base.OnEmployeeFreeFromZone();
        AssignDesk(string.Empty);
    }
}
