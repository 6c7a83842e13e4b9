/*
 * Checks how graphs come in from JSON or from code: which are accepted, how a faulty one is
 * refused, and how action types are looked up by name. Most tests hand a path to the factory's
 * loader or to the factory itself and compare the type and text of the exception, so the wording
 * of the messages is pinned down here too. Three failures are kept apart by type: a fault in the
 * graph, a path that leaves the content root, and a file that does not exist. xUnit builds a new
 * instance of the class for each test, so each gets its own TestMachines.
 */
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Engine.Tests.StateMachines;

public sealed class GraphLoadingTests : IDisposable
{
    private readonly TestMachines _machines = new();

    public void Dispose() => _machines.Dispose();

    private StateMachineGraphLoader Loader => _machines.Factory.Graphs;

    [Fact]
    public void The_shipped_sample_graphs_load_and_are_read_once()
    {
        var loader = _machines.Shipped().Graphs;

        var courier = loader.Load("statemachines/tests/courier.json");
        var again = loader.Load("statemachines/tests/courier.json");

        // The same object, not an equal one: the second load is answered from the loader's cache,
        // so callers share one graph.
        Assert.Same(courier, again);
        Assert.Equal("Idle", courier.Start);
        Assert.Equal(["Idle", "Walk", "Deliver", "Leave"], courier.States.Select(s => s.Name));
        Assert.Equal("courier-walk", courier.States[1].SubMachine);
        // The count stays at 1 although the Walk state names the graph "courier-walk": loading a
        // graph does not put the sub-machine's graph into the cache along with it.
        Assert.Equal(1, loader.CachedCount);
    }

    /// <summary>
    /// Each row holds one fault and the part of the message that must name it. Unknown fields are
    /// refused, not skipped, so the misspelt "frmes" is an error, and types are not converted: a
    /// float variable cannot feed an int field, nor can the string "7" start an int variable.
    /// </summary>
    [Theory]
    [InlineData("""{ "start": "A", "states": [ { "name": "A", "actions": [ { "type": "Teleport" } ] } ] }""", "no state action type is registered as 'Teleport'")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A", "actions": [ { "type": "WaitFrames", "frmes": 2 } ] } ] }""", "'frmes'")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A", "actions": [ { "type": "WaitFrames", "frames": "two" } ] } ] }""", "action 0 ('WaitFrames')")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A", "actions": [ { "type": "WaitFrames", "frames": { "variable": "Count" } } ] } ] }""", "expects the int variable 'Count', but there is no such variable")]
    [InlineData("""{ "start": "A", "variables": [ { "name": "Count", "type": "float" } ], "states": [ { "name": "A", "actions": [ { "type": "WaitFrames", "frames": { "variable": "Count" } } ] } ] }""", "field 'Frames': expects the int variable 'Count', but it is a float variable")]
    [InlineData("""{ "start": "B", "states": [ { "name": "A" } ] }""", "the start state 'B' is not a state of the graph")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A" }, { "name": "A" } ] }""", "state 'A' is defined twice")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A", "transitions": [ { "event": "GO", "to": "Nowhere" } ] } ] }""", "event 'GO' leads to 'Nowhere'")]
    [InlineData("""{ "start": "A", "globalTransitions": [ { "event": "GO", "to": "Z" } ], "states": [ { "name": "A" } ] }""", "the global transitions: event 'GO' leads to 'Z'")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A", "transitions": [ { "event": "GO", "to": "A" }, { "event": "GO", "to": "A" } ] } ] }""", "event 'GO' has two transitions")]
    [InlineData("""{ "start": "A", "variables": [ { "name": "V", "type": "double" } ], "states": [ { "name": "A" } ] }""", "variable 'V' has type 'double'")]
    [InlineData("""{ "start": "A", "variables": [ { "name": "V", "type": "int", "value": "7" } ], "states": [ { "name": "A" } ] }""", "variable 'V' (int): expected a whole number")]
    [InlineData("""{ "start": "A", "variables": [ { "name": "V", "type": "vector3", "value": [1, 2] } ], "states": [ { "name": "A" } ] }""", "expected [x, y, z]")]
    [InlineData("""{ "start": "A", "variables": [ { "name": "V", "type": "object", "value": 3 } ], "states": [ { "name": "A" } ] }""", "can only be null")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A", "subMachine": "../../escape" } ] }""", "must be a plain graph name")]
    [InlineData("""{ "start": "A", "states": [] }""", "the graph has no states")]
    [InlineData("""{ "start": "A", "states": [ { "name": "A" } ], "extra": 1 }""", "'extra'")]
    public void A_broken_graph_is_refused_with_its_path_and_the_place_of_the_fault(string json, string expected)
    {
        var path = _machines.Write("graphs/broken.json", json);

        // The fault comes out of Load itself, before any machine is created from the graph.
        var error = Assert.Throws<StateMachineGraphException>(() => Loader.Load(path));

        Assert.Equal("graphs/broken.json", error.GraphPath);
        Assert.StartsWith("State-machine graph 'graphs/broken.json'", error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// The second row goes down one folder and up two, so it ends one level above the root although
    /// it begins inside it; checking only the start of the path would let it through.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("graphs/../../outside.json")]
    [InlineData("/etc/passwd")]
    public void A_path_that_leaves_the_content_root_is_refused(string path)
    {
        Assert.Throws<ContentPathException>(() => Loader.Load(path));
        // Creating a machine straight from a path must keep the same boundary as loading the
        // graph.
        Assert.Throws<ContentPathException>(() => _machines.Factory.Create(path));
    }

    [Fact]
    public void A_missing_graph_file_is_reported_with_its_path()
    {
        var error = Assert.Throws<FileNotFoundException>(() => Loader.Load("graphs/absent.json"));

        Assert.Contains("graphs/absent.json", error.Message);
    }

    [Fact]
    public void A_graph_built_in_code_is_checked_like_a_loaded_one()
    {
        // This graph never passes through the JSON loader, so the factory has to check it on
        // Create. Path is only a label here, as no such file is written.
        var broken = new StateMachineGraph
        {
            Path = "code/broken",
            Start = "A",
            States = [new StateDefinition { Name = "A", Actions = [new ActionDefinition { Type = "Unknown" }] }],
        };
        var good = new StateMachineGraph
        {
            Path = "code/good",
            Start = "A",
            States = [new StateDefinition { Name = "A", Actions = [new ActionDefinition { Type = "Record" }] }],
        };

        Assert.Contains("'Unknown'", Assert.Throws<StateMachineGraphException>(() => _machines.Factory.Create(broken)).Message);
        var machine = _machines.Factory.Create(good);
        machine.Start();
        // "A" is the state's name and "a" is the default Label of RecordAction, as the definition
        // sets no fields.
        Assert.Equal(["enter A/a"], _machines.Journal.Lines);
    }

    [Fact]
    public void The_registry_refuses_a_name_taken_by_another_type_and_creates_by_name()
    {
        var registry = new StateActionRegistry().Register<WaitFramesAction>("Wait");

        // The refused registration must leave the first one in place, which the lookups below
        // confirm: "Wait" still gives a WaitFramesAction.
        Assert.Throws<ArgumentException>(() => registry.Register<StopMachineAction>("Wait"));
        Assert.IsType<WaitFramesAction>(registry.Create("Wait"));
        Assert.Contains("'Nope'", Assert.Throws<KeyNotFoundException>(() => registry.Create("Nope")).Message);
        Assert.True(registry.TryGetType("Wait", out var type));
        Assert.Equal(typeof(WaitFramesAction), type);
    }
}
