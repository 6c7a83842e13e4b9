/*
 * Checks that the state machine graphs of waiters and baristas load with the expected states, and
 * that a saved waiter gets its machine at the right time. The second test saves a waiter in one
 * cafe, loads it in another and runs frames before and after PostLoad to show that the machine
 * appears after that call.
 */
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Workers.Baristas;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Clients.Tests.Workers;

public sealed class WaiterBaristaGraphsTests
{
    [Theory]
    [InlineData(WaiterController.Graph, new[] { "Unassigned", "Spawn", "Idle", "Available", "PickUp", "Delivery" })]
    [InlineData(BaristaController.Graph, new[] { "Unassigned", "Spawn", "AtDesk" })]
    public void The_workers_graphs_load_with_every_action_known(string path, string[] states)
    {
        using var staff = StaffCafe.Create();

        var graph = staff.Cafe.Resolve<StateMachineGraphLoader>().Load(path);

        // Compares the names in order as well, so a state that is added, renamed or moved in a
        // graph has to be changed in the data above too.
        Assert.Equal(states, graph.States.Select(s => s.Name));
        Assert.Equal("Unassigned", graph.Start);
    }

    [Fact]
    public void A_loaded_waiter_starts_working_only_once_the_load_is_over()
    {
        // Declared outside the block because the records must outlive the first cafe, which is
        // disposed before the second is created.
        List<Cafe.Domains.Clients.Staff.Employees.EmployeeSaveModel> records;
        using (var before = StaffCafe.Create())
        {
            before.Employees.AssociateToZone(before.Hire().Id, "ROOM");
            records = before.Employees.GenerateSaveModel();
        }

        using var staff = StaffCafe.Create();
        staff.Employees.LoadSaveModel(records);
        var waiter = (WaiterController)Assert.Single(staff.Employees.FindEmployeesAtZone("ROOM"));
        staff.Frames(2);
        // Frames alone must not start the waiter: it would begin work while other parts of the
        // save were still to be loaded.
        Assert.Null(waiter.Fsm);

        staff.Employees.PostLoad();
        staff.Frames(2);

        // The machine is reached through the component next to Fsm, as that property does not
        // itself expose the state name.
        var machine = ((Component)waiter.Fsm!).GetComponent<StateMachineComponent>()!.Machine!;
        Assert.NotEqual("Unassigned", machine.CurrentStateName);
        Assert.NotEqual("Spawn", machine.CurrentStateName);
    }
}
