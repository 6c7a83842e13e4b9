using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Templates;

namespace Cafe.Engine.StateMachines;

/// <summary>Makes machine instances from graphs, and the sub-machines their states run.</summary>
public sealed class StateMachineFactory
{
    public StateMachineFactory(StateMachineGraphLoader graphs, ILog log, RoutineScheduler? routines = null)
    {
        ArgumentNullException.ThrowIfNull(graphs);
        ArgumentNullException.ThrowIfNull(log);
        Graphs = graphs;
        Log = log;
        Routines = routines;
    }

    public StateMachineGraphLoader Graphs { get; }

    public ILog Log { get; }

    /// <summary>Steps the routines that actions start; without one, an action that starts a routine fails.</summary>
    public RoutineScheduler? Routines { get; }

    /// <summary>A new, not yet initialised machine over the graph at <paramref name="graphPath"/> (see <see cref="StateMachineGraphLoader.Load"/>).</summary>
    public StateMachine Create(string graphPath) => new(this, Graphs.Load(graphPath), null);

    /// <summary>A new machine over a graph built in code, which is checked first like a loaded one.</summary>
    public StateMachine Create(StateMachineGraph graph)
    {
        Graphs.Validate(graph);
        return new StateMachine(this, graph, null);
    }

    /// <summary>The content path of the sub-machine <paramref name="name"/>: a graph file beside <paramref name="graphPath"/>.</summary>
    public static string SubMachinePath(string graphPath, string name)
    {
        var slash = graphPath.LastIndexOf('/');
        return slash < 0 ? name + ".json" : string.Concat(graphPath.AsSpan(0, slash + 1), name, ".json");
    }

    /// <summary>The sub-machine of a state, or null (logged) when its graph is missing, broken or would run itself.</summary>
    internal StateMachine? CreateSubMachine(StateMachine parent, string stateName, string name)
    {
        var path = SubMachinePath(parent.Graph.Path, name);
        var where = $"State machine '{parent.Graph.Path}', state '{stateName}'";
        for (var machine = parent; machine != null; machine = machine.Parent)
        {
            if (string.Equals(machine.Graph.Path, path, StringComparison.Ordinal))
            {
                Log.Error(EngineLog.Tag, $"{where}: sub-machine '{path}' would run inside itself; the state runs without it");
                return null;
            }
        }

        try
        {
            if (!Graphs.Exists(path))
            {
                Log.Error(EngineLog.Tag, $"{where}: no sub-machine graph found at path {path}; the state runs without it");
                return null;
            }

            var child = new StateMachine(this, Graphs.Load(path), parent);
            child.Initialize();
            return child;
        }
        catch (Exception exception) when (exception is StateMachineGraphException or ContentPathException or IOException)
        {
            Log.Error(EngineLog.Tag, $"{where}: sub-machine '{path}' cannot be loaded; the state runs without it", exception);
            return null;
        }
    }
}
