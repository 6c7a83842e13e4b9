namespace Cafe.Engine.UI;

/// <summary>The named drawing layers in the order they are drawn; a canvas on a later layer draws above any on an earlier one.</summary>
public sealed class SortingLayers
{
    public const string Default = "Default";
    public const string UI = "UI";

    private readonly string[] _names;

    public SortingLayers(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        _names = names.Length == 0 ? [Default, UI] : names;
        if (Array.IndexOf(_names, Default) < 0)
        {
            throw new ArgumentException($"The sorting layers must include \"{Default}\".", nameof(names));
        }
    }

    public IReadOnlyList<string> Names => _names;

    /// <summary>The layer's place in the drawing order; an unknown name is an error that names the layer.</summary>
    public int IndexOf(string name)
    {
        var index = Array.IndexOf(_names, name);
        if (index < 0)
        {
            throw new InvalidOperationException($"Unknown sorting layer \"{name}\"; known layers: {string.Join(", ", _names)}.");
        }

        return index;
    }
}
