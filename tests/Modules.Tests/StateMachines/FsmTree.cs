/*
 * Builds the worlds, graphs and wrappers that the state machine tests run on. Add makes an object
 * in code and injects its two components by hand, while components made from templates get the
 * same services because the tree is the scene's injector. Both ways end in Inject, so a new
 * dependency of a component has to be supplied there. Ticks and State read a machine's progress
 * back for the assertions.
 */
using Autofac;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Modules.StateMachines;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.StateMachines;

/// <summary>Machines over the counter graph, on objects made in code or from templates, with a container that injects the actions.</summary>
public sealed class FsmTree : IComponentInjector
{
    public const string Counter = "statemachines/presentation/counter.json";
    public const string Bare = "statemachines/presentation/bare.json";

    public FsmTree()
    {
        // Templates can name only component types that the registry knows, so these three must be
        // registered.
        World = new TestWorld(registry => registry.Register<StateMachineComponent>().Register<Fsm>().Register<AsyncLoadedFsm>());
        var actions = new StateActionRegistry().Register<TickCounter>();
        Factory = new StateMachineFactory(new StateMachineGraphLoader(World.Content, actions), World.Log);
        var builder = new ContainerBuilder();
        // Service has its value already, since property initializers run before the constructor
        // body.
        builder.RegisterInstance(Service);
        Container = builder.Build();
        World.Scene.Injector = this;
    }

    public TestWorld World { get; }

    public StateMachineFactory Factory { get; }

    public CounterService Service { get; } = new();

    public IContainer Container { get; }

    public SubFSMLoader Loader(string folder, string prefix, SceneObject container) =>
        new(folder, prefix, container, World.Instantiator, World.Log);

    public T Add<T>(string name, SceneObject? parent = null, string graph = Counter)
        where T : Component, IFsm, new()
    {
        // The graph component is added before the wrapper, and both get their services before they
        // join the object.
        var sceneObject = World.Object(name, parent);
        var machine = new StateMachineComponent { Graph = graph };
        Inject(machine);
        sceneObject.AddComponent(machine);
        var fsm = new T();
        Inject(fsm);
        sceneObject.AddComponent(fsm);
        return fsm;
    }

    public void Inject(Component component)
    {
        switch (component)
        {
            case StateMachineComponent machine:
                machine.Factory = Factory;
                break;
            case AsyncLoadedFsm loaded:
                loaded.Container = Container;
                loaded.Log = World.Log;
                // Passed as a method, so the wrapper picks folder, prefix and container when it
                // makes its loader, and the tree adds instantiator and log.
                loaded.loaderFactory = Loader;
                break;
            case Fsm fsm:
                fsm.Container = Container;
                fsm.Log = World.Log;
                break;
        }
    }

    /// <summary>
    /// Gives -1 when the graph has no "Ticks", so a missing variable cannot pass for a count of 0.
    /// The machine must exist already, or this throws.
    /// </summary>
    public static int Ticks(IFsm fsm) => ((Component)fsm).GetComponent<StateMachineComponent>()!.Machine!.Variables.TryGet<int>("Ticks", out var ticks) ? ticks : -1;

    public static string? State(IFsm fsm) => ((Component)fsm).GetComponent<StateMachineComponent>()!.Machine!.CurrentStateName;
}
