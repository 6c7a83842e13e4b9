using System.Collections.ObjectModel;

namespace Cafe.Engine.Physics;

/// <summary>
/// The names of the object layers, fixed when the game is composed, so that code can ask for the
/// "Gameplay" layer by name. Layer 0 is "Default" unless named otherwise.
/// </summary>
public sealed class LayerNames
{
    public const string DefaultLayerName = "Default";

    private readonly string?[] _names = new string?[LayerMask.LayerCount];
    private readonly Dictionary<string, int> _layers = new(StringComparer.Ordinal);

    /// <param name="names">Names by layer number; an empty name leaves that layer unnamed.</param>
    public LayerNames(IReadOnlyDictionary<int, string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        foreach (var (layer, name) in names)
        {
            LayerMask.ValidateLayer(layer);
            if (!string.IsNullOrEmpty(name))
            {
                Name(layer, name);
            }
        }

        if (_names[0] == null && !_layers.ContainsKey(DefaultLayerName))
        {
            Name(0, DefaultLayerName);
        }
    }

    public ReadOnlyCollection<string?> Names => Array.AsReadOnly(_names);

    /// <summary>The layer's name, or none for an unnamed layer.</summary>
    public string? NameOf(int layer)
    {
        LayerMask.ValidateLayer(layer);
        return _names[layer];
    }

    public bool TryGetLayer(string name, out int layer) => _layers.TryGetValue(name, out layer);

    /// <summary>The layer with that name; an unknown name is an error that names it and the known ones.</summary>
    public int LayerOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_layers.TryGetValue(name, out var layer))
        {
            return layer;
        }

        throw new KeyNotFoundException($"No layer is named '{name}'; the named layers are: {string.Join(", ", _layers.Keys)}.");
    }

    public LayerMask MaskOf(params ReadOnlySpan<string> names)
    {
        var mask = LayerMask.Nothing;
        foreach (var name in names)
        {
            mask = mask.With(LayerOf(name));
        }

        return mask;
    }

    private void Name(int layer, string name)
    {
        if (_layers.TryGetValue(name, out var existing) && existing != layer)
        {
            throw new ArgumentException($"Layers {existing} and {layer} are both named '{name}'.", nameof(name));
        }

        _names[layer] = name;
        _layers[name] = layer;
    }
}
