/*
 * Runs the zone actions inside a real state machine loaded from JSON, rather than calling them one
 * by one. Each test writes a graph to a temporary folder, builds a machine from it, and judges the
 * result by the state it stops in, its variables, the slot and the log. Start is the usual path:
 * create, initialize, inject services into the actions, then start. The graph runs through within
 * that last call, so tests assert straight afterwards without ticking.
 */
using Autofac;
using Cafe.Domains.Zones.Actions;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Tests.Actions;

public class ZoneStateActionsTests : IDisposable
{
    /// <summary>
    /// Each state runs one action whose event picks the next state, and ids travel through the
    /// variables: Find stores Zone, Desk reads it and stores Child, and the later states use Child.
    /// Working and Failed have no transitions, so they are the two resting places. Type strings,
    /// ZoneFindChidlByType included, must match the registered action names exactly.
    /// </summary>
    private const string Graph = """
        {
          "start": "Find",
          "variables": [
            { "name": "Zone", "type": "string" },
            { "name": "Child", "type": "string" },
            { "name": "Person", "type": "int" }
          ],
          "states": [
            { "name": "Find",
              "actions": [ { "type": "ZoneFindByType", "zoneType": "Counter", "storeZoneId": { "variable": "Zone" },
                             "onZoneFoundEvent": "FOUND", "onZoneNotFoundEvent": "NONE" } ],
              "transitions": [ { "event": "FOUND", "to": "Desk" }, { "event": "NONE", "to": "Failed" } ] },
            { "name": "Desk",
              "actions": [ { "type": "ZoneFindChidlByType", "parentZoneId": { "variable": "Zone" }, "childZoneType": "CounterDesk",
                             "storeChildZoneId": { "variable": "Child" }, "onChildFoundEvent": "FOUND", "onChildNotFoundEvent": "NONE" } ],
              "transitions": [ { "event": "FOUND", "to": "Assign" }, { "event": "NONE", "to": "Failed" } ] },
            { "name": "Assign",
              "actions": [ { "type": "ZoneAssignSlot", "zoneId": { "variable": "Child" }, "slotId": 0, "idToAssign": 7 } ],
              "transitions": [ { "event": "FINISHED", "to": "Reach" } ] },
            { "name": "Reach",
              "actions": [ { "type": "ZoneReachSlot", "zoneId": { "variable": "Child" }, "slotId": 0 } ],
              "transitions": [ { "event": "FINISHED", "to": "Check" } ] },
            { "name": "Check",
              "actions": [ { "type": "ZoneCanUseSlot", "zoneId": { "variable": "Child" }, "slotId": 0, "yesEvent": "YES", "noEvent": "NO" } ],
              "transitions": [ { "event": "YES", "to": "Who" }, { "event": "NO", "to": "Failed" } ] },
            { "name": "Who",
              "actions": [ { "type": "ZoneGetSlotAssociatedId", "zoneId": { "variable": "Child" }, "slotId": 0,
                             "storeAssociatedId": { "variable": "Person" }, "onAssociatedIdFoundEvent": "FOUND", "onNoAssociatedIdFoundEvent": "NONE" } ],
              "transitions": [ { "event": "FOUND", "to": "Working" }, { "event": "NONE", "to": "Failed" } ] },
            { "name": "Working",
              "actions": [ { "type": "ZoneLeaveSlot", "zoneId": { "variable": "Child" }, "slotId": 0 } ] },
            { "name": "Failed", "actions": [] }
          ]
        }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for every test, so each gets its own folder,
    /// removed in Dispose.
    /// </summary>
    private readonly TempFolder _folder = new();

    [Fact]
    public void A_graph_finds_a_desk_takes_its_slot_and_works_there()
    {
        using var cafe = TestZones.Create();

        var machine = Start(cafe, Graph);

        Assert.Equal("Working", machine.CurrentStateName);
        Assert.True(machine.Variables.TryGet<string>("Child", out var child));
        Assert.Equal("COUNTER_DESK_1", child);
        Assert.True(machine.Variables.TryGet<int>("Person", out var person));
        Assert.Equal(7, person);
        var slot = cafe.Zone("COUNTER_DESK_1").Slots.FindSlot(0)!;
        // Leaving the slot clears the presence flag but keeps the assignment: person 7 still owns
        // slot 0 though nobody is in it.
        Assert.Equal(7, slot.PersonId);
        Assert.False(slot.model.isPersonInSlot);
    }

    [Fact]
    public void A_missing_zone_ends_in_the_not_found_branch()
    {
        using var cafe = TestZones.Create();

        // The replaced text must match the graph character for character, spaces included. A miss
        // would leave the graph unchanged, and the machine would end in Working instead.
        var machine = Start(cafe, Graph.Replace("\"zoneType\": \"Counter\"", "\"zoneType\": \"Terrace\"", StringComparison.Ordinal));

        Assert.Equal("Failed", machine.CurrentStateName);
    }

    [Fact]
    public void An_unbuilt_child_is_not_found_and_a_missing_slot_is_logged()
    {
        using var cafe = TestZones.Create();
        // Level 0 means not built, so the search for a child desk raises NONE although the zone
        // exists.
        cafe.Zone("COUNTER_DESK_1").Model.level = 0;

        var machine = Start(cafe, Graph);
        Assert.Equal("Failed", machine.CurrentStateName);

        cafe.Zone("COUNTER_DESK_1").Model.level = 1;
        // Including idToAssign in the pattern changes the slot in the Assign state alone; later
        // states still ask for slot 0. Assign has only a FINISHED transition, so the machine logs
        // the error, carries on, and reaches Failed from a later state because slot 0 was never
        // assigned.
        var second = Start(cafe, Graph.Replace("\"slotId\": 0, \"idToAssign\"", "\"slotId\": 9, \"idToAssign\"", StringComparison.Ordinal));
        Assert.Equal("Failed", second.CurrentStateName);
        Assert.Contains("Unable to assign slot 9. No slot found with that id in zone COUNTER_DESK_1", cafe.Log.Errors);
    }

    [Fact]
    public void An_action_entered_without_the_zones_system_names_itself()
    {
        var log = new RecordingLog();
        // Uses the factory directly instead of Start, which skips the injection step and leaves
        // the action without its zones system.
        var machine = Factory(log).Create(Write(Graph));
        machine.Initialize();

        try
        {
            machine.Start();
        }
        catch (InvalidOperationException error)
        {
            // The failure may surface as an exception or as a log entry. Copying the message into
            // the log lets one assertion cover both; exceptions of other types still fail the
            // test.
            log.Write(Engine.Logging.LogLevel.Error, "test", error.Message);
        }

        // The action's name must be in the message itself, while the injection text may be in the
        // message or in the attached exception.
        Assert.Contains(log.Entries, e => e.Message.Contains("ZoneFindByType", StringComparison.Ordinal)
            && (e.Message + e.Exception).Contains("zonesSystem was not injected", StringComparison.Ordinal));
    }

    public void Dispose() => _folder.Dispose();

    private StateMachine Start(TestZones cafe, string graph)
    {
        var machine = Factory(cafe.Log).Create(Write(graph));
        machine.Initialize();
        // The machine's actions are made by the factory, not by the container, so their service
        // properties are filled here. This has to happen before Start, which enters the first
        // state and runs its action.
        for (var state = 0; state < machine.StateCount; state++)
        {
            foreach (var action in machine.GetActions(state))
            {
                cafe.Resolve<ILifetimeScope>().InjectProperties(action);
            }
        }

        machine.Start();
        return machine;
    }

    private StateMachineFactory Factory(RecordingLog log) =>
        new(new StateMachineGraphLoader(new ContentRoot(_folder.Path), new StateActionRegistry().RegisterZoneActions()), log);

    /// <summary>
    /// Returns the bare file name because the loader resolves it against the temporary folder. The
    /// unique name keeps two graphs written in one test apart.
    /// </summary>
    private string Write(string graph)
    {
        var name = "graph" + Guid.NewGuid().ToString("N") + ".json";
        File.WriteAllText(_folder.File(name), graph);
        return name;
    }
}
