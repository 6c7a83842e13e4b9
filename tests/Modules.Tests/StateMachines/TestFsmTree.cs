/*
 * Builds state machines on scene objects for tests, from JSON graphs written to a temporary folder
 * and read back through the engine's loader and factory. The constructor sets up the factory and
 * the instantiator over that folder and makes this object the scene's injector, so Inject can hand
 * components their log, injector and factories. Add gives a plain wrapped machine; AddLoading
 * gives a wrapper that takes its sub-machines from the templates AddSubTemplate writes. The
 * graphs' actions append to the shared Journal, which Updates empties.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Modules.StateMachines;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.StateMachines;

/// <summary>
/// Wrapped machines on scene objects, each running a two-state graph ("Idle" → "Busy" on "Go") with
/// an int "Count" and a string "Text", and recording its updates as \"object:state\".
/// </summary>
public sealed class TestFsmTree : IComponentInjector, IDisposable
{
    /// <summary>
    /// The label "?" is swapped for the object's name, quotes included, before the graph is
    /// written, so the actions of both states record under that name.
    /// </summary>
    private const string Graph = """
        {
          "start": "Idle",
          "variables": [ { "name": "Count", "type": "int" }, { "name": "Text", "type": "string" }, { "name": "Speed", "type": "float" } ],
          "states": [
            { "name": "Idle", "actions": [ { "type": "RecordUpdates", "label": "?" } ], "transitions": [ { "event": "Go", "to": "Busy" } ] },
            { "name": "Busy", "actions": [ { "type": "RecordUpdates", "label": "?" } ] }
          ]
        }
        """;

    /// <summary>
    /// No action here records anything, so a machine on this graph leaves no lines in Journal.
    /// </summary>
    private const string Bare = """{ "start": "Idle", "states": [ { "name": "Idle" } ] }""";

    private readonly TempFolder folder = new();
    private readonly StateMachineFactory factory;

    public TestFsmTree()
    {
        // Written once, since it has no label to fill in; Add with bare set refers to this file
        // and writes none itself.
        File.WriteAllText(Path.Combine(folder.Path, "bare.json"), Bare);
        // Each action is a new object, but they share one Journal, so lines of several machines
        // stand in the order they were recorded. Scene and Journal are already set here, because
        // property initializers run before the constructor body.
        var registry = new StateActionRegistry().Register("RecordUpdates", () => new RecordUpdates(Journal));
        factory = new StateMachineFactory(new StateMachineGraphLoader(new ContentRoot(folder.Path), registry), Scene.Log);
        // These are the two component types that the templates from AddSubTemplate name.
        var components = new ComponentTypeRegistry().Register<StateMachineComponent>().Register<AsyncLoadedFsm>();
        Instantiator = new TemplateInstantiator(new TemplateLoader(new ContentRoot(folder.Path), components));
        Scene.Scene.Injector = this;
    }

    public TemplateInstantiator Instantiator { get; }

    /// <summary>A sub-machine template "subs/Sub_{name}.json" whose graph records as {name}.</summary>
    public void AddSubTemplate(string name)
    {
        // The template's "graph" field points at this file: for "A", A.json lies in the root
        // folder and Sub_A.json in "subs".
        WriteGraph(name);
        Directory.CreateDirectory(Path.Combine(folder.Path, "subs"));
        File.WriteAllText(
            Path.Combine(folder.Path, "subs", "Sub_" + name + ".json"),
            "{ \"name\": \"Sub_" + name + "\", \"components\": [ { \"type\": \"StateMachineComponent\", \"fields\": { \"graph\": \"" + name + ".json\" } }, { \"type\": \"AsyncLoadedFsm\" } ] }");
    }

    /// <summary>A loading wrapper on a new root object, reading sub-machines from "subs" with the prefix "Sub_".</summary>
    public AsyncLoadedFsm AddLoading(string name)
    {
        WriteGraph(name);
        var sceneObject = Scene.Create(name);
        sceneObject.AddComponent(new StateMachineComponent { Graph = name + ".json", Factory = factory });
        var fsm = new AsyncLoadedFsm { folderPath = "subs", prefix = "Sub_" };
        // Called by hand before the wrapper is attached, so it has its log, injector and loader
        // factory from the start.
        Inject(fsm);
        sceneObject.AddComponent(fsm);
        return fsm;
    }

    public void Inject(Component component)
    {
        // The first matching case runs and no other; a component of any other type is left
        // untouched.
        switch (component)
        {
            case StateMachineComponent machine:
                machine.Factory = factory;
                break;
            case AsyncLoadedFsm loading:
                loading.Log = Scene.Log;
                loading.Injector = Injector;
                loading.LoaderFactory = new SubFSMLoaderFactory(Instantiator, Scene.Log);
                break;
            case Fsm fsm:
                fsm.Log = Scene.Log;
                fsm.Injector = Injector;
                break;
        }
    }

    /// <summary>
    /// The name goes unescaped into both the JSON and the file name, so it must be valid in each.
    /// </summary>
    private void WriteGraph(string name) =>
        File.WriteAllText(Path.Combine(folder.Path, name + ".json"), Graph.Replace("\"?\"", "\"" + name + "\"", StringComparison.Ordinal));

    public TestScene Scene { get; } = new();

    public List<string> Journal { get; } = [];

    public CountingInjector Injector { get; } = new();

    /// <summary>A wrapped machine on a new object under <paramref name="parent"/> (a root when none).</summary>
    public Fsm Add(string name, SceneObject? parent = null, bool bare = false)
    {
        var sceneObject = parent is null ? Scene.Create(name) : new SceneObject(parent, name);
        var graph = bare ? "bare.json" : name + ".json";
        if (!bare)
        {
            File.WriteAllText(Path.Combine(folder.Path, graph), Graph.Replace("\"?\"", "\"" + name + "\"", StringComparison.Ordinal));
        }

        sceneObject.AddComponent(new StateMachineComponent { Graph = graph, Factory = factory });
        var fsm = sceneObject.AddComponent<Fsm>();
        // The same injector and log that Inject gives an Fsm.
        fsm.Injector = Injector;
        fsm.Log = Scene.Log;
        return fsm;
    }

    /// <summary>The journal lines since the last call.</summary>
    public List<string> Updates()
    {
        // Copied before clearing, because the actions keep writing to the one Journal list;
        // handing that list out would give the caller an emptied one.
        var lines = new List<string>(Journal);
        Journal.Clear();
        return lines;
    }

    public void Dispose() => folder.Dispose();
}
