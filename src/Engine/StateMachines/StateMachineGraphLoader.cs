using Cafe.Engine.Templates;
using Newtonsoft.Json;

namespace Cafe.Engine.StateMachines;

/// <summary>Reads state-machine graphs from the content root, each file once; the checked graph is kept and shared.</summary>
public sealed class StateMachineGraphLoader
{
    private readonly Dictionary<string, StateMachineGraph> _cache = new(StringComparer.Ordinal);
    private readonly HashSet<StateMachineGraph> _checked = new(ReferenceEqualityComparer.Instance);
    private readonly JsonSerializer _serializer;

    public StateMachineGraphLoader(ContentRoot content, StateActionRegistry actions)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(actions);
        Content = content;
        Actions = new ActionBuilder(actions);
        _serializer = JsonSerializer.Create(new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error });
    }

    public ContentRoot Content { get; }

    public StateActionRegistry Registry => Actions.Registry;

    public int CachedCount => _cache.Count;

    internal ActionBuilder Actions { get; }

    /// <summary>
    /// The graph at <paramref name="relativePath"/> inside the content root. A path that leaves the root
    /// throws <see cref="ContentPathException"/>, a missing file <see cref="FileNotFoundException"/>; a
    /// malformed graph, or one naming an action type that is not registered, <see cref="StateMachineGraphException"/>.
    /// </summary>
    public StateMachineGraph Load(string relativePath)
    {
        var full = Content.Resolve(relativePath);
        if (_cache.TryGetValue(full, out var cached))
        {
            return cached;
        }

        var text = Content.ReadAllText(relativePath);
        StateMachineGraph? graph;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            graph = _serializer.Deserialize<StateMachineGraph>(reader);
        }
        catch (JsonException exception)
        {
            throw new StateMachineGraphException(relativePath, exception.Message, exception);
        }

        if (graph == null)
        {
            throw new StateMachineGraphException(relativePath, "the file holds no graph");
        }

        graph.Path = relativePath.Replace('\\', '/');
        GraphValidator.Validate(graph, Actions);
        _checked.Add(graph);
        _cache.Add(full, graph);
        return graph;
    }

    /// <summary>Whether a graph file exists at <paramref name="relativePath"/>; a path leaving the root throws.</summary>
    public bool Exists(string relativePath) => Content.Exists(relativePath);

    /// <summary>Checks a graph built in code the way a loaded one is checked; <paramref name="graph"/>'s path names it in errors.</summary>
    public void Validate(StateMachineGraph graph)
    {
        ArgumentNullException.ThrowIfNull(graph);
        if (_checked.Contains(graph))
        {
            return;
        }

        GraphValidator.Validate(graph, Actions);
        _checked.Add(graph);
    }
}
