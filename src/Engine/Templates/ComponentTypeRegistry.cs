using Cafe.Engine.Scene;

namespace Cafe.Engine.Templates;

/// <summary>The component types templates may name, by the names content files use.</summary>
public sealed class ComponentTypeRegistry
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public int Count => _types.Count;

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="name"/>, or under its class name.</summary>
    public ComponentTypeRegistry Register<T>(string? name = null)
        where T : Component, new() => Register(typeof(T), name);

    public ComponentTypeRegistry Register(Type type, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
        {
            throw new ArgumentException($"{type.FullName} is not a component type with a public parameterless constructor", nameof(type));
        }

        var key = name ?? type.Name;
        ArgumentException.ThrowIfNullOrEmpty(key, nameof(name));
        if (_types.TryGetValue(key, out var existing) && existing != type)
        {
            throw new ArgumentException($"Component name '{key}' is already registered for {existing.FullName}", nameof(name));
        }

        _types[key] = type;
        return this;
    }

    public bool TryGet(string name, out Type type) => _types.TryGetValue(name, out type!);

    /// <summary>Makes a new, unattached component of the type registered as <paramref name="name"/>.</summary>
    public Component Create(string name)
    {
        if (!_types.TryGetValue(name, out var type))
        {
            throw new KeyNotFoundException($"No component type is registered as '{name}'");
        }

        return (Component)Activator.CreateInstance(type)!;
    }
}
