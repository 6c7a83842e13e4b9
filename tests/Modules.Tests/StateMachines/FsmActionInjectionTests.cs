/*
 * Checks that initializing a machine fills its actions' marked properties from an Autofac
 * container. The constructor writes a one-state graph to a temporary folder and registers the
 * action type that the graph names. Machine then builds an object with that graph and the
 * container under test, and Initialize either fills the property or throws.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Modules.StateMachines;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.StateMachines;

/// <summary>A machine's actions get their marked members when the machine is set up, or the set-up fails naming the action and the member.</summary>
public sealed class FsmActionInjectionTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly TestWorld _world = new();
    private readonly StateMachineFactory _factory;

    public FsmActionInjectionTests()
    {
        var file = Path.Combine(_content.Path, "graphs", "marked.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, """{ "start": "Wait", "states": [ { "name": "Wait", "actions": [ { "type": "Marked" } ] } ] }""");
        // The key must equal the "type" in the JSON above, or the graph could not be matched to
        // MarkedAction.
        var actions = new StateActionRegistry().Register<MarkedAction>("Marked");
        _factory = new StateMachineFactory(new StateMachineGraphLoader(new ContentRoot(_content.Path), actions), _world.Log);
    }

    /// <summary>
    /// Has to be as accessible as MarkedAction, whose public property is of this type.
    /// </summary>
    public interface IUnprovided
    {
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void An_action_whose_marked_member_nothing_provides_fails_naming_the_object_the_state_and_the_member()
    {
        using var empty = new ContainerBuilder().Build();
        var fsm = Machine("Barista", empty);

        // Assert.Throws accepts only this exact exception type, so a more general or derived error
        // would fail the test.
        var error = Assert.Throws<InjectionException>(fsm.Initialize);

        Assert.StartsWith("Barista: MarkedAction in state 'Wait'", error.Owner, StringComparison.Ordinal);
        Assert.Equal(nameof(MarkedAction.Unprovided), error.Member);
    }

    [Fact]
    public void An_action_whose_marked_member_the_container_provides_gets_it()
    {
        var provided = new Provided();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(provided).As<IUnprovided>();
        using var container = builder.Build();
        var fsm = Machine("Barista", container);

        fsm.Initialize();

        // Index 0 is the single action of the single state in the graph, and the same instance
        // that was registered must arrive there.
        Assert.Same(provided, ((MarkedAction)fsm.machine!.Machine!.GetActions("Wait")[0]).Unprovided);
    }

    private Fsm Machine(string name, IContainer container)
    {
        var owner = _world.Object(name);
        // The graph component goes on before the wrapper, so it is already on the object when the
        // wrapper is added.
        owner.AddComponent(new StateMachineComponent { Graph = "graphs/marked.json", Factory = _factory });
        var fsm = new Fsm { Container = container, Log = _world.Log };
        owner.AddComponent(fsm);
        return fsm;
    }

    public sealed class MarkedAction : StateAction
    {
        [Inject]
        public IUnprovided? Unprovided { get; set; }
    }

    private sealed class Provided : IUnprovided
    {
    }
}
