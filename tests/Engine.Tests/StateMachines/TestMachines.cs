using Cafe.Engine.Loop;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Engine.Tests.Logging;
using Cafe.Engine.Tests.Templates;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>
/// The test actions registered by name, a throw-away content folder for graphs written by a test,
/// and a factory over it. <see cref="Shipped"/> gives a factory over the content set copied next to the tests.
/// </summary>
public sealed class TestMachines : IDisposable
{
    private readonly TemplateFiles _files = new();

    public TestMachines(RoutineScheduler? routines = null)
    {
        Actions = Registry(Journal);
        Factory = new StateMachineFactory(new StateMachineGraphLoader(_files.Root, Actions), Log, routines);
    }

    public Journal Journal { get; } = new();

    public RecordingLog Log { get; } = new();

    public StateActionRegistry Actions { get; }

    public StateMachineFactory Factory { get; }

    public ContentRoot Root => _files.Root;

    public static StateActionRegistry Registry(Journal journal) =>
        new StateActionRegistry()
            .Register("Record", () => new RecordAction(journal))
            .Register<WaitFramesAction>("WaitFrames")
            .Register<SendEventAction>("SendEvent")
            .Register<SetIntAction>("SetInt")
            .Register<StopMachineAction>("StopMachine")
            .Register<ThrowAction>("Throw")
            .Register<CountFramesAction>("CountFrames")
            .Register<SwitchStateAction>("SwitchState");

    /// <summary>A factory over the content set shipped with the game, with the test actions.</summary>
    public StateMachineFactory Shipped() =>
        new(new StateMachineGraphLoader(ContentRoot.NextToProgram(), Actions), Log);

    /// <summary>Writes a graph file and returns its content path.</summary>
    public string Write(string relativePath, string json) => _files.Write(relativePath, json);

    /// <summary>A started machine over the graph <paramref name="json"/> written as <paramref name="relativePath"/>.</summary>
    public StateMachine Start(string json, string relativePath = "graphs/test.json")
    {
        var machine = Factory.Create(Write(relativePath, json));
        machine.Start();
        return machine;
    }

    public void Dispose() => _files.Dispose();
}
