namespace Cafe.Engine.StateMachines;

/// <summary>The action types graphs may name, by the names graph files use.</summary>
public sealed class StateActionRegistry
{
    private readonly Dictionary<string, Func<StateAction>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public int Count => _factories.Count;

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="name"/>, or under its class name.</summary>
    public StateActionRegistry Register<T>(string? name = null)
        where T : StateAction, new() => Register(name ?? typeof(T).Name, typeof(T), static () => new T());

    /// <summary>Registers an action made by <paramref name="create"/>, for actions that need constructor arguments.</summary>
    public StateActionRegistry Register<T>(string name, Func<T> create)
        where T : StateAction
    {
        ArgumentNullException.ThrowIfNull(create);
        return Register(name, typeof(T), create);
    }

    public bool Contains(string name) => _factories.ContainsKey(name);

    public bool TryGetType(string name, out Type type) => _types.TryGetValue(name, out type!);

    /// <summary>A new action of the type registered as <paramref name="name"/>.</summary>
    public StateAction Create(string name)
    {
        if (!_factories.TryGetValue(name, out var create))
        {
            throw new KeyNotFoundException($"No state action type is registered as '{name}'");
        }

        return create() ?? throw new InvalidOperationException($"The factory of state action '{name}' returned null");
    }

    private StateActionRegistry Register(string name, Type type, Func<StateAction> create)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_types.TryGetValue(name, out var existing) && existing != type)
        {
            throw new ArgumentException($"State action name '{name}' is already registered for {existing.FullName}", nameof(name));
        }

        _types[name] = type;
        _factories[name] = create;
        return this;
    }
}
