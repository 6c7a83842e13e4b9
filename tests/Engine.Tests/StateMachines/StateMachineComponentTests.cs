/*
 * Checks how a component ties a state machine to an object in a scene: enabling starts the
 * machine, frames or manual ticks advance it, and disabling stops it. Attach puts a component into
 * a test world, and the tests then run frames and read the machine's current state, the journal or
 * the world's log.
 */
using Cafe.Engine.StateMachines;
using Cafe.Engine.Tests.Scene;

namespace Cafe.Engine.Tests.StateMachines;

public sealed class StateMachineComponentTests : IDisposable
{
    /// <summary>A waits three frames; FINISHED leads to B.</summary>
    private const string Waiter = """
        {
          "start": "A",
          "states": [
            { "name": "A", "actions": [ { "type": "WaitFrames", "frames": 3 } ], "transitions": [ { "event": "FINISHED", "to": "B" } ] },
            { "name": "B", "actions": [ { "type": "Record", "label": "b" } ] }
          ]
        }
        """;

    private readonly TestMachines _machines = new();
    private readonly TestWorld _world = new();

    public void Dispose() => _machines.Dispose();

    private StateMachineComponent Attach(bool manual = false, string? graph = null)
    {
        // The properties are set before AddComponent because adding the component already starts
        // the machine. A null graph means the Waiter graph, while an empty string is kept and
        // leaves the component without one.
        var component = new StateMachineComponent
        {
            Graph = graph ?? _machines.Write("graphs/waiter.json", Waiter),
            ManualUpdate = manual,
            Factory = _machines.Factory,
        };
        _world.Create("worker").AddComponent(component);
        return component;
    }

    [Fact]
    public void Enabled_it_starts_its_machine_and_the_frame_s_updates_advance_it()
    {
        var component = Attach();

        Assert.Equal("A", component.Machine?.CurrentStateName);
        _world.RunFrames(3);

        Assert.Equal("B", component.Machine?.CurrentStateName);
    }

    [Fact]
    public void Disabling_stops_the_machine_and_enabling_starts_it_again_from_the_start()
    {
        var component = Attach();
        _world.RunFrames(3);
        var machine = component.Machine;

        component.Enabled = false;
        Assert.False(machine!.IsRunning);
        // Only B records, so these two lines show that disabling leaves the current state
        // properly, running its exit step.
        Assert.Equal(["enter B/b", "exit B/b"], _machines.Journal.Lines);
        _world.RunFrames(5);

        component.Enabled = true;
        // The machine is kept and restarted, not built anew, so references to it stay valid.
        Assert.Same(machine, component.Machine);
        Assert.Equal("A", machine.CurrentStateName);
    }

    [Fact]
    public void With_manual_update_only_the_owner_s_ticks_advance_it()
    {
        var component = Attach(manual: true);

        _world.RunFrames(10);
        Assert.Equal("A", component.Machine?.CurrentStateName);

        // Three ticks match the three frames A waits; the ten world frames before counted for
        // nothing.
        component.Tick(0.1f);
        component.Tick(0.1f);
        component.Tick(0.1f);
        Assert.Equal("B", component.Machine?.CurrentStateName);

        component.Enabled = false;
        // A tick on a disabled component must not wake the stopped machine.
        component.Tick(0.1f);
        Assert.Null(component.Machine?.CurrentStateName);
    }

    [Fact]
    public void Without_a_graph_it_has_no_machine_and_does_nothing()
    {
        var component = Attach(graph: string.Empty);

        _world.RunFrames(2);
        component.Tick(0.1f);
        component.SendEvent("ANY");

        Assert.Null(component.Initialize());
        Assert.Empty(_world.Log.Entries);
    }

    [Fact]
    public void A_graph_without_a_factory_is_a_wiring_fault_that_is_logged()
    {
        // Factory is left unset. The exception ends up in the world's log and does not escape from
        // AddComponent, so one badly wired component does not break its caller.
        var component = new StateMachineComponent { Graph = "graphs/waiter.json" };

        _world.Create("worker").AddComponent(component);

        Assert.Null(component.Machine);
        Assert.Contains(_world.Log.Entries, entry => entry.Exception is InvalidOperationException);
    }
}
