/*
 * Pairs a key with a colour for ColorLibrary's first-match search, white unless set.
 */
using Cafe.Engine.Rendering;

namespace Cafe.Core.Utilities;

public sealed class ColorLibraryNode
{
    public string key { get; set; } = string.Empty;

    public Color color { get; set; } = Color.White;
}
