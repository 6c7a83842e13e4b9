/*
 * Exercises states that run a nested state machine: when the child starts and stops, how it
 * reaches its parent, and what happens when its graph cannot be used. Each test builds a parent
 * through TestMachines, from the shipped courier graph or from JSON written to the fixture's own
 * folder, and drives it with Start, SendEvent, Update and SwitchState. The outcome is read from
 * the state names, from the journal that the Record actions share, and from the recording log. A
 * child graph has to be written before a parent that enters its state on starting.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

public sealed class SubMachineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the journal and the log start
    /// empty; the exact journal comparison and the Assert.Single calls rely on that.
    /// </summary>
    private readonly TestMachines _machines = new();

    public void Dispose() => _machines.Dispose();

    [Fact]
    public void A_state_runs_its_sub_machine_and_finishes_when_the_sub_machine_stops()
    {
        var courier = _machines.Shipped().Create("statemachines/tests/courier.json");
        courier.Start();

        courier.SendEvent("DELIVER");
        // The child is entered inside SendEvent itself, so it already stands in Step before any
        // update.
        var walk = courier.ActiveSubMachine;
        Assert.NotNull(walk);
        Assert.Same(courier, walk.Parent);
        Assert.Equal(("Walk", "Step"), (courier.CurrentStateName, walk.CurrentStateName));
        Assert.Equal("statemachines/tests/courier-walk.json", walk.Graph.Path);

        // Only the parent is updated; it passes the update on to the child, which outlasts the
        // first one and stops during the second.
        courier.Update(0.1f);
        Assert.Equal("Walk", courier.CurrentStateName);
        courier.Update(0.1f);

        Assert.False(walk.IsRunning);
        // Deliver is passed through within the same update: the courier goes Walk, Deliver, Idle,
        // and Deliver leaves no line in the journal.
        Assert.Equal(("Idle", "Deliver"), (courier.CurrentStateName, courier.PreviousStateName));
        // The order is the rule here: Walk's own actions enter before the child's first state, and
        // the child's state exits before Walk does.
        Assert.Equal(["enter Idle/idle", "exit Idle/idle", "enter Walk/walk", "enter Step/step", "exit Step/step", "exit Walk/walk", "enter Idle/idle"], _machines.Journal.Lines);
    }

    [Fact]
    public void Leaving_the_state_stops_its_sub_machine_and_entering_again_reuses_it()
    {
        var courier = _machines.Shipped().Create("statemachines/tests/courier.json");
        courier.Start();
        courier.SendEvent("DELIVER");
        var walk = courier.GetSubMachine("Walk");

        // No update has run yet, so Step cannot have finished by itself; its exit line must come
        // from the parent stopping the child.
        courier.SendEvent("FORCE_LEAVE");

        Assert.NotNull(walk);
        Assert.False(walk.IsRunning);
        Assert.Equal("Leave", courier.CurrentStateName);
        Assert.Contains("exit Step/step", _machines.Journal.Lines);

        // Going back restarts the same child instance at its start state instead of building
        // another.
        courier.SwitchState("Walk");
        Assert.Same(walk, courier.ActiveSubMachine);
        Assert.Equal("Step", walk.CurrentStateName);
    }

    [Fact]
    public void A_sub_machine_sends_its_parent_events_and_has_its_own_variables()
    {
        _machines.Write("graphs/child.json", """
            { "start": "Only", "variables": [ { "name": "Depth", "type": "int", "value": 1 } ],
              "states": [ { "name": "Only", "actions": [ { "type": "SendEvent", "eventName": "DONE", "toParent": true } ] } ] }
            """);
        // The whole exchange happens inside Start: Run starts the child, the child's only state
        // sends DONE to the parent, and the parent moves to After, which stops the child. No
        // update is needed.
        var parent = _machines.Start("""
            { "start": "Run", "variables": [ { "name": "Depth", "type": "int" } ],
              "states": [
                { "name": "Run", "subMachine": "child", "transitions": [ { "event": "DONE", "to": "After" } ] },
                { "name": "After" }
              ] }
            """);

        Assert.Equal("After", parent.CurrentStateName);
        var child = parent.GetSubMachine("Run");
        Assert.NotNull(child);
        Assert.False(child.IsRunning);
        Assert.True(parent.Variables.TryGet("Depth", out int parentDepth));
        Assert.True(child.Variables.TryGet("Depth", out int childDepth));
        // Both graphs declare Depth, the parent without a value (0) and the child with 1, so a
        // shared variable would show up as equal numbers.
        Assert.Equal((0, 1), (parentDepth, childDepth));
    }

    [Fact]
    public void A_parent_that_re_enters_the_state_from_its_sub_machine_s_event_restarts_the_sub_machine()
    {
        // The one-frame wait keeps the child from sending AGAIN during Start, so the test can take
        // hold of the child before it is restarted.
        _machines.Write("graphs/child.json", """
            { "start": "Wait",
              "states": [
                { "name": "Wait", "actions": [ { "type": "WaitFrames", "frames": 1 } ], "transitions": [ { "event": "FINISHED", "to": "Tell" } ] },
                { "name": "Tell", "actions": [ { "type": "SendEvent", "eventName": "AGAIN", "toParent": true } ] }
              ] }
            """);
        var parent = _machines.Start("""
            { "start": "Run", "states": [ { "name": "Run", "subMachine": "child", "transitions": [ { "event": "AGAIN", "to": "Run" } ] } ] }
            """);
        var child = parent.ActiveSubMachine;

        parent.Update(0.1f);
        parent.Update(0.1f);

        Assert.NotNull(child);
        Assert.Same(child, parent.ActiveSubMachine);
        // Run as its own previous state tells a real re-entry from a state that was never left;
        // likewise Tell before Wait shows that the child got to its end and was put back at its
        // start.
        Assert.Equal(("Run", "Run"), (parent.CurrentStateName, parent.PreviousStateName));
        Assert.Equal(("Wait", "Tell"), (child.CurrentStateName, child.PreviousStateName));
        Assert.Empty(_machines.Log.Entries);
    }

    [Fact]
    public void A_missing_sub_machine_is_logged_once_and_the_state_runs_without_it()
    {
        var machine = _machines.Start("""
            { "start": "A",
              "states": [
                { "name": "A", "subMachine": "nowhere", "actions": [ { "type": "WaitFrames", "frames": 1 } ],
                  "transitions": [ { "event": "FINISHED", "to": "B" } ] },
                { "name": "B", "transitions": [ { "event": "BACK", "to": "A" } ] }
              ] }
            """);

        // A graph that cannot be loaded does not make Start throw: the state is entered without a
        // child and its own actions still run, which is why the update below reaches B.
        Assert.Null(machine.ActiveSubMachine);
        var entry = Assert.Single(_machines.Log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains("graphs/nowhere.json", entry.Message);

        machine.Update(0.1f);
        Assert.Equal("B", machine.CurrentStateName);
        machine.SendEvent("BACK");
        // BACK has just entered A a second time, so a repeated report would make two entries.
        Assert.Single(_machines.Log.Entries);
    }

    [Fact]
    public void A_sub_machine_that_would_run_inside_itself_is_refused_and_logged()
    {
        // Start writes the graph to graphs/test.json by default, so the name "test" points back at
        // this same graph and would nest without end.
        var machine = _machines.Start("""
            { "start": "A", "states": [ { "name": "A", "subMachine": "test" } ] }
            """);

        Assert.Null(machine.ActiveSubMachine);
        Assert.Contains("inside itself", Assert.Single(_machines.Log.Entries).Message);
    }
}
