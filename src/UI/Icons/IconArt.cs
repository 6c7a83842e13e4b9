using System.Collections.Immutable;
using Cafe.Engine.Rendering;

namespace Cafe.UI.Icons;

/// <summary>How an icon is drawn: a rounded plate of one colour and shapes painted over it in order.</summary>
public sealed record IconArt(Color Plate, ImmutableArray<IconLayer> Layers)
{
    public IconArt(Color plate, params IconLayer[] layers)
        : this(plate, ImmutableArray.Create(layers))
    {
    }

    /// <summary>The same drawing with more shapes on top, such as a badge in a corner.</summary>
    public IconArt With(params IconLayer[] more) => this with { Layers = Layers.AddRange(more) };
}
