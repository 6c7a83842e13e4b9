/*
 * Loads the cook, oven cook and farmer graphs from the content folder beside the test binaries and
 * checks their routing without running a state. Load fills an action registry and then reads the
 * graph; StateOf finds a state by the action it holds, Target follows one event, and Settle chains
 * FINISHED events. Looking states up by action keeps the tests independent of the state names used
 * in the content.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.Clients.Workers.Cooks;
using Cafe.Domains.Clients.Workers.Farmers;
using Cafe.Domains.Clients.Workers.OvenCooks;
using Cafe.Domains.People;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Clients.Tests.Workers;

/// <summary>The workers' graphs as the content set has them: readable with the game's actions, and routing the events the states send.</summary>
public class WorkerGraphsTests
{
    private static StateMachineGraph Load(string path)
    {
        var actions = PeopleActions().Register<EmployeeSpawnState>();
        FarmersInstaller.RegisterActions(actions);
        CooksInstaller.RegisterActions(actions);
        OvenCooksInstaller.RegisterActions(actions);
        var loader = new StateMachineGraphLoader(new ContentRoot(Path.Combine(AppContext.BaseDirectory, "content")), actions);
        return loader.Load(path);
    }

    /// <summary>The people's own actions, as their installer adds them to the game's registry.</summary>
    private static StateActionRegistry PeopleActions()
    {
        // The registry handed to the container is the very object returned. Nothing is resolved:
        // Build is there to run the installer's registrations and any build callbacks.
        var actions = new StateActionRegistry();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(actions);
        new PeopleInstaller().Install(builder);
        using var container = builder.Build();
        return actions;
    }

    /// <summary>The state an event leads to from a state: its own transition first, else a global one.</summary>
    private static string? Target(StateMachineGraph graph, string from, string eventName)
    {
        // Single throws when the name is unknown or used twice. A null result means that neither
        // the state nor the global transitions name the event.
        var state = graph.States.Single(s => s.Name == from);
        return state.Transitions.FirstOrDefault(t => t.Event == eventName)?.To
            ?? graph.GlobalTransitions.FirstOrDefault(t => t.Event == eventName)?.To;
    }

    /// <summary>
    /// Exactly one state may hold the action; none or two make Single throw instead of picking one.
    /// </summary>
    private static string StateOf(StateMachineGraph graph, string actionType) =>
        graph.States.Single(s => s.Actions.Any(a => a.Type == actionType)).Name;

    /// <summary>Follows FINISHED from a state until a state that does not finish by itself.</summary>
    private static string Settle(StateMachineGraph graph, string state, params string[] finishing)
    {
        // The walk ends at the first state holding none of the finishing actions. The number of
        // states caps the steps, so a ring of finishing states ends the loop instead of hanging
        // the test, and a state without a FINISHED route keeps its name until the cap.
        for (var i = 0; i < graph.States.Count && graph.States.Single(s => s.Name == state).Actions.Any(a => finishing.Contains(a.Type)); i++)
        {
            state = Target(graph, state, "FINISHED") ?? state;
        }

        return state;
    }

    /// <summary>
    /// The action names are plain strings that must match the graph's action types exactly, and the
    /// oven cook's operate action has no State suffix.
    /// </summary>
    [Theory]
    [InlineData(CookController.GraphPath, "CookIdleState", "CookOperateMachineState", "CookResupplyState")]
    [InlineData(OvenCookController.GraphPath, "OvenCookIdleState", "OvenCookOperateMachine", "OvenCookResupplyState")]
    public void A_cooks_graph_routes_its_three_events_and_reaches_idle_after_spawning_and_loading(string path, string idle, string operate, string resupply)
    {
        var graph = Load(path);
        var idleState = StateOf(graph, idle);

        Assert.Equal(StateOf(graph, operate), Target(graph, idleState, "START_PROCESS"));
        Assert.Equal(StateOf(graph, resupply), Target(graph, idleState, "RESUPPLY"));
        Assert.Equal(idleState, Target(graph, StateOf(graph, operate), "IDLE"));
        Assert.Equal(idleState, Target(graph, StateOf(graph, resupply), "IDLE"));
        Assert.Equal(idleState, Settle(graph, graph.Start, nameof(EmployeeSpawnState)));
        // Without a LOAD route Target gives null, and the lookup in Settle then throws.
        Assert.Equal(idleState, Settle(graph, Target(graph, idleState, "LOAD")!, nameof(EmployeeSpawnState)));
    }

    [Fact]
    public void The_farmers_graph_routes_its_events_and_reaches_idle_after_being_placed_or_loaded()
    {
        var graph = Load(FarmerController.GraphPath);
        var idle = StateOf(graph, nameof(FarmerIdleState));
        // Both actions count as passing states, so Settle walks on through either until it reaches
        // a state with neither.
        string[] finishing = [nameof(EmployeeSpawnState), nameof(FarmerLoadState)];

        Assert.Equal(StateOf(graph, nameof(FarmerSeedState)), Target(graph, idle, "SEED"));
        Assert.Equal(StateOf(graph, nameof(FarmerCollectState)), Target(graph, idle, "COLLECT"));
        Assert.Equal(StateOf(graph, nameof(FarmerDeliverState)), Target(graph, StateOf(graph, nameof(FarmerCollectState)), "DELIVER"));
        foreach (var state in new[] { nameof(FarmerSeedState), nameof(FarmerCollectState), nameof(FarmerDeliverState) })
        {
            Assert.Equal(idle, Target(graph, StateOf(graph, state), "IDLE"));
        }

        Assert.Equal(idle, Settle(graph, graph.Start, finishing));
        Assert.Equal(idle, Settle(graph, Target(graph, idle, "ASSOCIATED_TO_ZONE")!, finishing));
        Assert.Equal(idle, Settle(graph, Target(graph, idle, "LOAD")!, finishing));
    }
}
