namespace Cafe.Engine.Rendering;

/// <summary>
/// How a surface looks: a flat colour, lit by the scene's lights unless it is unlit. Renderers share
/// materials, so changing one changes every renderer that uses it.
/// </summary>
public sealed class Material
{
    public Material(string name, Color color, bool unlit = false)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        Color = color;
        Unlit = unlit;
    }

    /// <summary>Swaps and exclusions find materials by name.</summary>
    public string Name { get; }

    public Color Color { get; set; }

    /// <summary>Drawn at its colour whatever the lights; for glows, markers and signs.</summary>
    public bool Unlit { get; set; }

    public override string ToString() => Name;
}
