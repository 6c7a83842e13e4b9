/*
 * Pins down how a running state machine behaves: when FINISHED is sent, how events are queued and
 * matched to transitions, and in what order actions and listeners are called. Each test writes a
 * small JSON graph, creates or starts a machine from it, drives it with Update and SendEvent, and
 * compares the current and previous state. The journal shows the order of steps and the log shows
 * faults the machine survived. xUnit makes a new instance per test, so journal and log are not
 * shared between tests.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

public sealed class StateMachineTests : IDisposable
{
    /// <summary>A waits for two actions (one and three frames); FINISHED leads to B; "GO" also leads to B; B ends nowhere.</summary>
    private const string TwoWaits = """
        {
          "start": "A",
          "states": [
            {
              "name": "A",
              "actions": [ { "type": "WaitFrames", "frames": 1 }, { "type": "WaitFrames", "frames": 3 } ],
              "transitions": [ { "event": "FINISHED", "to": "B" }, { "event": "GO", "to": "B" } ]
            },
            {
              "name": "B",
              "actions": [ { "type": "Record", "label": "b", "finishOnEnter": true } ],
              "transitions": [ { "event": "BACK", "to": "A" } ]
            }
          ]
        }
        """;

    private readonly TestMachines _machines = new();

    public void Dispose() => _machines.Dispose();

    [Fact]
    public void FINISHED_is_sent_once_every_action_of_the_state_has_finished()
    {
        var machine = _machines.Start(TwoWaits);

        // The waits last one and three frames, so after this update the first action is finished
        // and the second is not. FINISHED has to wait for the slowest action and therefore comes
        // with the third update.
        machine.Update(0.1f);
        Assert.Equal("A", machine.CurrentStateName);
        Assert.True(machine.GetActions("A")[0].IsFinished);
        machine.Update(0.1f);
        Assert.Equal("A", machine.CurrentStateName);

        machine.Update(0.1f);
        Assert.Equal("B", machine.CurrentStateName);
        Assert.Equal("A", machine.PreviousStateName);

        // B's only action finished on entry, but B has no FINISHED transition: the machine stays.
        machine.Update(0.1f);
        Assert.Equal("B", machine.CurrentStateName);
        Assert.Equal(["enter B/b"], _machines.Journal.Lines);
    }

    [Fact]
    public void Named_events_move_the_machine_and_an_event_without_a_transition_is_ignored()
    {
        var machine = _machines.Start(TwoWaits);

        machine.SendEvent("NOTHING_LISTENS");
        Assert.Equal("A", machine.CurrentStateName);
        // Still null, because an ignored event must not count as leaving and entering A again.
        Assert.Null(machine.PreviousStateName);

        machine.SendEvent("GO");
        Assert.Equal("B", machine.CurrentStateName);

        machine.SendEvent("GO");
        Assert.Equal("B", machine.CurrentStateName);
        // B has no transition for GO. A single "enter" line proves that the second GO did not
        // leave B and enter it again.
        Assert.Equal(["enter B/b"], _machines.Journal.Lines);

        machine.SendEvent("BACK");
        Assert.Equal(("A", "B"), (machine.CurrentStateName, machine.PreviousStateName));
        Assert.Equal(["enter B/b", "exit B/b"], _machines.Journal.Lines);
    }

    [Fact]
    public void A_state_entered_again_starts_its_actions_afresh()
    {
        var machine = _machines.Start(TwoWaits);
        // One frame of A's longer wait is used up here before the state is left. If the count
        // survived, B would be reached after two more updates; the three needed below show that it
        // begins again at zero.
        machine.Update(0.1f);
        machine.SendEvent("GO");
        machine.SendEvent("BACK");

        Assert.False(machine.GetActions("A")[0].IsFinished);
        machine.Update(0.1f);
        machine.Update(0.1f);
        Assert.Equal("A", machine.CurrentStateName);
        machine.Update(0.1f);
        Assert.Equal("B", machine.CurrentStateName);
    }

    [Fact]
    public void An_event_sent_while_a_state_is_entered_waits_until_the_state_is_entered_and_is_handled_in_the_same_call()
    {
        var machine = _machines.Start("""
            {
              "start": "Idle",
              "states": [
                { "name": "Idle", "transitions": [ { "event": "GO", "to": "A" } ] },
                {
                  "name": "A",
                  "actions": [
                    { "type": "Record", "label": "first" },
                    { "type": "SendEvent", "eventName": "NEXT" },
                    { "type": "Record", "label": "last" }
                  ],
                  "transitions": [ { "event": "NEXT", "to": "B" } ]
                },
                {
                  "name": "B",
                  "actions": [ { "type": "Record", "label": "b" }, { "type": "SendEvent", "eventName": "NEXT" } ],
                  "transitions": [ { "event": "NEXT", "to": "C" } ]
                },
                { "name": "C", "actions": [ { "type": "Record", "label": "c" } ] }
              ]
            }
            """);
        // Added after the machine has started, so the journal has no "entered Idle" line and
        // begins with the exit from Idle.
        machine.AddListener(new StateListener(_machines.Journal));

        // One call runs the whole chain from Idle to C. NEXT is sent by A's middle action, yet
        // "enter A/last" and "entered A" come before "exit A/first", so the event is held until A
        // is fully entered. B's own NEXT is handled the same way, and SendEvent returns only when
        // no event is left.
        machine.SendEvent("GO");

        Assert.Equal("C", machine.CurrentStateName);
        Assert.Equal(
            [
                "exited Idle",
                "enter A/first", "enter A/last", "entered A",
                "exit A/first", "exit A/last", "exited A",
                "enter B/b", "entered B",
                "exit B/b", "exited B",
                "enter C/c", "entered C",
            ],
            _machines.Journal.Lines);
    }

    [Fact]
    public void An_event_sent_while_a_state_is_left_is_handled_in_the_state_entered_next()
    {
        var machine = _machines.Start("""
            {
              "start": "A",
              "states": [
                { "name": "A", "actions": [ { "type": "SendEvent", "exitEventName": "ONWARD" } ], "transitions": [ { "event": "GO", "to": "B" }, { "event": "ONWARD", "to": "A" } ] },
                { "name": "B", "transitions": [ { "event": "ONWARD", "to": "C" } ] },
                { "name": "C" }
              ]
            }
            """);

        // A sends ONWARD while GO is taking it to B. Both states have a transition for it: A's
        // would lead back to A and B's leads to C. Ending in C with B as the previous state shows
        // that the event is matched against the state entered next, not the one being left.
        machine.SendEvent("GO");

        Assert.Equal(("C", "B"), (machine.CurrentStateName, machine.PreviousStateName));
    }

    [Fact]
    public void A_switch_asked_for_while_a_state_is_entered_happens_once_the_state_is_entered()
    {
        var machine = _machines.Start("""
            {
              "start": "A",
              "states": [
                { "name": "A", "actions": [ { "type": "SwitchState", "state": "B" }, { "type": "Record", "label": "a" } ] },
                { "name": "B", "actions": [ { "type": "Record", "label": "b" } ] }
              ]
            }
            """);

        // The switch is asked for by A's first action, yet the second is still entered and later
        // exited. An action can therefore rely on its exit step even when an earlier one has
        // already asked to move on.
        Assert.Equal(("B", "A"), (machine.CurrentStateName, machine.PreviousStateName));
        Assert.Equal(["enter A/a", "exit A/a", "enter B/b"], _machines.Journal.Lines);
    }

    [Fact]
    public void Actions_that_finish_on_entry_chain_through_FINISHED_within_one_start()
    {
        var machine = _machines.Start("""
            {
              "start": "A",
              "states": [
                { "name": "A", "actions": [ { "type": "Record", "label": "a", "finishOnEnter": true } ], "transitions": [ { "event": "FINISHED", "to": "Empty" } ] },
                { "name": "Empty", "transitions": [ { "event": "FINISHED", "to": "C" } ] },
                { "name": "C", "actions": [ { "type": "Record", "label": "c" } ] }
              ]
            }
            """);

        // Empty has no actions, so nothing is left to wait for and FINISHED follows at once on
        // entry. It is a real stop on the way, as the previous state shows, and no Update is
        // needed to get through it.
        Assert.Equal(("C", "Empty"), (machine.CurrentStateName, machine.PreviousStateName));
        Assert.Equal(["enter A/a", "exit A/a", "enter C/c"], _machines.Journal.Lines);
    }

    [Fact]
    public void A_global_transition_leaves_any_state_and_a_state_s_own_transition_for_the_event_wins()
    {
        const string Graph = """
            {
              "start": "A",
              "globalTransitions": [ { "event": "ABORT", "to": "Aborted" }, { "event": "HOP", "to": "A" } ],
              "states": [
                { "name": "A", "transitions": [ { "event": "NEXT", "to": "B" } ] },
                { "name": "B", "transitions": [ { "event": "ABORT", "to": "Kept" } ] },
                { "name": "Kept" },
                { "name": "Aborted" }
              ]
            }
            """;
        var fromStart = _machines.Start(Graph);
        // A has no transition of its own for ABORT, so the global one applies.
        fromStart.SendEvent("ABORT");
        Assert.Equal("Aborted", fromStart.CurrentStateName);

        fromStart.SendEvent("HOP");
        Assert.Equal("A", fromStart.CurrentStateName);
        fromStart.SendEvent("NEXT");
        // B has its own ABORT transition leading to Kept, and it takes precedence over the global
        // one to Aborted.
        fromStart.SendEvent("ABORT");
        Assert.Equal("Kept", fromStart.CurrentStateName);

        fromStart.SendEvent("HOP");
        // The first HOP goes from Kept to A, the second from A to A. A transition to the current
        // state is carried out in full, so A becomes its own previous state.
        fromStart.SendEvent("HOP");
        Assert.Equal(("A", "A"), (fromStart.CurrentStateName, fromStart.PreviousStateName));
    }

    [Fact]
    public void A_stopped_machine_ignores_events_and_updates_and_starts_again_at_the_start_state()
    {
        var machine = _machines.Factory.Create(_machines.Write("graphs/test.json", TwoWaits));

        // Created but not started: the event is dropped, not stored for later, since the machine
        // has no current state after it.
        machine.SendEvent("GO");
        machine.Update(0.1f);
        Assert.False(machine.IsRunning);
        Assert.Null(machine.CurrentStateName);

        machine.Start();
        machine.SendEvent("GO");
        machine.Stop();
        // Stop runs the exit steps of the current state and keeps it as the previous state.
        Assert.Equal(["enter B/b", "exit B/b"], _machines.Journal.Lines);
        Assert.Equal("B", machine.PreviousStateName);

        machine.Start();
        Assert.Equal("A", machine.CurrentStateName);
    }

    [Fact]
    public void Switching_state_enters_the_named_state_whether_the_machine_runs_or_not()
    {
        var machine = _machines.Factory.Create(_machines.Write("graphs/test.json", TwoWaits));

        // No Start came before, so SwitchState starts the machine in the named state instead of
        // the graph's start state.
        machine.SwitchState("B");
        Assert.Equal("B", machine.CurrentStateName);
        machine.SwitchState("A");
        Assert.Equal(("A", "B"), (machine.CurrentStateName, machine.PreviousStateName));
        Assert.Throws<ArgumentException>(() => machine.SwitchState("Nowhere"));
        // An unknown name is refused before the current state is touched, so the machine stays
        // usable after the exception.
        Assert.Equal("A", machine.CurrentStateName);
    }

    [Fact]
    public void Initialising_twice_keeps_the_first_actions()
    {
        var machine = _machines.Factory.Create(_machines.Write("graphs/test.json", TwoWaits));

        machine.Initialize();
        var actions = machine.GetActions("B");
        machine.Initialize();
        machine.Start();
        // Initialize is called before, between and after, also on a running machine. Repeating it
        // must not replace the actions, since callers may hold them and they carry the progress of
        // the current state.
        machine.Initialize();

        Assert.Same(actions[0], machine.GetActions("B")[0]);
        Assert.Equal(1, ((RecordAction)actions[0]).Initialized);
        Assert.Same(machine, actions[0].Machine);
    }

    [Fact]
    public void Every_machine_instance_has_its_own_actions_and_variables()
    {
        var path = _machines.Write("graphs/test.json", TwoWaits);
        var first = _machines.Factory.Create(path);
        var second = _machines.Factory.Create(path);
        first.Start();
        second.Start();

        // Both machines come from the same path, but only the first is updated. A's one-frame wait
        // finishes there alone, so the progress kept in an action is never shared through the
        // graph.
        first.Update(0.1f);

        Assert.True(first.GetActions("A")[0].IsFinished);
        Assert.False(second.GetActions("A")[0].IsFinished);
        Assert.NotSame(first.GetActions("A")[0], second.GetActions("A")[0]);
    }

    [Fact]
    public void An_action_that_fails_is_logged_and_the_machine_goes_on()
    {
        var machine = _machines.Start("""
            {
              "start": "A",
              "states": [
                { "name": "A", "actions": [ { "type": "Throw" }, { "type": "Record", "label": "after" } ], "transitions": [ { "event": "GO", "to": "B" } ] },
                { "name": "B" }
              ]
            }
            """);

        // The action after the failing one is still entered, so one fault does not leave the state
        // half entered.
        Assert.Equal(["enter A/after"], _machines.Journal.Lines);
        var entry = Assert.Single(_machines.Log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        // The message names the action's type and its state, which is what a reader needs to find
        // the fault in the graph.
        Assert.Contains("ThrowAction in state 'A'", entry.Message);
        machine.SendEvent("GO");
        Assert.Equal("B", machine.CurrentStateName);
    }

    [Fact]
    public void A_graph_that_loops_on_entry_is_cut_off_and_logged_instead_of_hanging()
    {
        // Neither state has actions, so each sends FINISHED on entry and leads to the other
        // without end. The limit on events handled in one go turns this into one log entry and
        // lets Start return.
        var machine = _machines.Start("""
            {
              "start": "Ping",
              "states": [
                { "name": "Ping", "transitions": [ { "event": "FINISHED", "to": "Pong" } ] },
                { "name": "Pong", "transitions": [ { "event": "FINISHED", "to": "Ping" } ] }
              ]
            }
            """);

        Assert.True(machine.IsRunning);
        var entry = Assert.Single(_machines.Log.Entries);
        Assert.Contains("more than 100 events", entry.Message);

        machine.Update(0.1f);
        // Still one entry: the next update does not take the loop up again.
        Assert.Single(_machines.Log.Entries);
    }

    [Fact]
    public void Routines_an_action_started_stop_when_its_state_is_left()
    {
        var loop = new FrameLoop(_machines.Log);
        // Machines are built on this loop's routines, so that running its frames also advances
        // what the actions start.
        using var machines = new TestMachines(loop.Routines);
        var machine = machines.Start("""
            {
              "start": "A",
              "states": [
                { "name": "A", "actions": [ { "type": "CountFrames" } ], "transitions": [ { "event": "GO", "to": "B" } ] },
                { "name": "B" }
              ]
            }
            """);
        var counter = (CountFramesAction)machine.GetActions("A")[0];

        loop.RunFrame(0.1f);
        loop.RunFrame(0.1f);
        var counted = counter.Count;
        machine.SendEvent("GO");
        loop.RunFrame(0.1f);
        loop.RunFrame(0.1f);

        // Two frames give three counts, because the routine runs to its first yield as soon as A
        // is entered and then once a frame.
        Assert.Equal(3, counted);
        // The routine loops forever, so only leaving A can end it. An unchanged count after two
        // more frames shows that it did.
        Assert.Equal(counted, counter.Count);
    }

    [Fact]
    public void Ticking_and_sending_events_allocate_nothing_once_running()
    {
        var machine = _machines.Start("""
            {
              "start": "A",
              "states": [
                { "name": "A", "actions": [ { "type": "WaitFrames", "frames": 1 } ], "transitions": [ { "event": "FINISHED", "to": "B" } ] },
                { "name": "B", "actions": [ { "type": "WaitFrames", "frames": 2 } ], "transitions": [ { "event": "BACK", "to": "A" }, { "event": "GO", "to": "B" } ] }
              ]
            }
            """);
        // Warm-up before measuring, so that one-time costs such as compiling methods and growing
        // buffers are not counted against the steady state.
        for (var i = 0; i < 50; i++)
        {
            Cycle(machine);
        }

        Assert.Equal(0, Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 1000; i++)
            {
                Cycle(machine);
            }
        }));

        // Begins and ends in A, so it can be repeated without setup. The first update ends A's
        // one-frame wait and leads to B, UNHANDLED is ignored, and GO enters B afresh. The second
        // update uses one of B's two frames, and BACK returns to A before the wait is over. This
        // covers waits, ignored events, re-entry and ordinary transitions.
        static void Cycle(StateMachine machine)
        {
            machine.Update(0.016f);
            machine.SendEvent("UNHANDLED");
            machine.SendEvent("GO");
            machine.Update(0.016f);
            machine.SendEvent("BACK");
        }
    }
}
