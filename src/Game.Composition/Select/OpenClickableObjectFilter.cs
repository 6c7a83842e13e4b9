using Cafe.Modules.Selection;

namespace Cafe.Game.Composition.Select;

/// <summary>The filter of a scene without a user interface: nothing restricts what may be tapped.</summary>
public sealed class OpenClickableObjectFilter : IClickableObjectFilter
{
    public string? clickableObject { get; set; }
}
