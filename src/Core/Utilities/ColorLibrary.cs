using Cafe.Engine.Rendering;

namespace Cafe.Core.Utilities;

/// <summary>Named colours in authored order; the first node of a key wins, an unknown key gives the default.</summary>
public sealed class ColorLibrary : IColorLibrary
{
    public Color defaultColor { get; set; } = Color.White;

    public ColorLibraryNode[] colors { get; set; } = [];

    public Color GetAssociatedColor(string key)
    {
        foreach (var node in colors)
        {
            if (string.Equals(node.key, key, StringComparison.Ordinal))
            {
                return node.color;
            }
        }

        return defaultColor;
    }
}
