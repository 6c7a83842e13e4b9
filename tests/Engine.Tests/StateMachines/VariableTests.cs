/*
 * Checks a machine's typed variables: their starting values, lookup by name and type, object
 * references, and actions bound to them. Each test takes a machine over the shipped courier graph
 * from Courier(), which leaves it unstarted. The expected values, such as 7 for PeopleId and 2.5
 * for Speed, therefore belong to that graph, and editing its variables means editing these tests.
 */
using System.Numerics;
using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

public sealed class VariableTests : IDisposable
{
    private readonly TestMachines _machines = new();

    public void Dispose() => _machines.Dispose();

    private StateMachine Courier() => _machines.Shipped().Create("statemachines/tests/courier.json");

    [Fact]
    public void Variables_start_with_the_graph_s_values_or_their_type_s_default()
    {
        var variables = Courier().Variables;

        Assert.True(variables.TryGet("PeopleId", out int peopleId));
        Assert.True(variables.TryGet("Deliveries", out int deliveries));
        Assert.True(variables.TryGet("Speed", out float speed));
        Assert.True(variables.TryGet("Target", out string? target));
        Assert.True(variables.TryGet("Carrying", out bool carrying));
        Assert.True(variables.TryGet("Spot", out Vector3 spot));
        Assert.True(variables.TryGet("Facing", out Quaternion facing));
        Assert.True(variables.TryGet("Holder", out object? holder));
        Assert.Equal((7, 0, 2.5f, "COUNTER", true), (peopleId, deliveries, speed, target, carrying));
        Assert.Equal((new Vector3(1, 0, 2), Quaternion.Identity), (spot, facing));
        Assert.Null(holder);
        // Matches the eight names read above, so a variable added to the graph has to be added
        // here too.
        Assert.Equal(8, variables.Count);
    }

    [Fact]
    public void A_variable_is_found_only_by_its_name_and_its_type()
    {
        var variables = Courier().Variables;

        // Nothing is converted: an int is not readable as a float, text is refused for an int, and
        // "peopleid" fails because case counts.
        Assert.False(variables.TryGet("PeopleId", out float _));
        Assert.False(variables.TrySet("PeopleId", "eight"));
        Assert.False(variables.TryGet("peopleid", out int _));
        Assert.False(variables.TrySet("Missing", 1));
        Assert.True(variables.TryGet("PeopleId", out int unchanged));
        Assert.Equal(7, unchanged);
        Assert.Equal(VariableKind.Int, variables.KindOf("PeopleId"));
        Assert.Null(variables.KindOf("Missing"));
    }

    [Fact]
    public void Object_variables_hold_references_set_at_run_time()
    {
        var variables = Courier().Variables;
        var holder = new Journal();

        Assert.True(variables.TrySetObject("Holder", holder));

        Assert.True(variables.TryGetObject("Holder", out Journal read));
        Assert.Same(holder, read);
        // A reference of another type gives false instead of a cast exception, and a string
        // variable such as Target does not take an object.
        Assert.False(variables.TryGetObject("Holder", out string _));
        Assert.False(variables.TrySetObject("Target", holder));
    }

    [Fact]
    public void An_action_reads_and_writes_the_variables_its_fields_are_bound_to()
    {
        var machine = Courier();
        machine.Start();
        // 40 differs from the starting 0, so 41 at the end shows that the action read the current
        // value and wrote its result back.
        machine.Variables.TrySet("Deliveries", 40);

        machine.SendEvent("DELIVER");
        machine.Update(0.1f);
        machine.Update(0.1f);

        Assert.Equal("Idle", machine.CurrentStateName);
        Assert.True(machine.Variables.TryGet("Deliveries", out int deliveries));
        Assert.Equal(41, deliveries);
    }

    [Fact]
    public void Variables_set_before_the_machine_starts_are_kept()
    {
        var machine = Courier();

        // OVEN differs from the graph's COUNTER, so a Start that reset the variables would be
        // noticed.
        machine.Variables.TrySet("Target", "OVEN");
        machine.Start();

        Assert.True(machine.Variables.TryGet("Target", out string? target));
        Assert.Equal("OVEN", target);
    }
}
