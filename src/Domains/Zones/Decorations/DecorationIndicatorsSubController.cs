namespace Cafe.Domains.Zones.Decorations;

/// <summary>The decoration-mode marker of one owned decoration, while one is shown for it.</summary>
public sealed class DecorationIndicatorsSubController(DecorationController decoration)
{
    public DecorationController Decoration { get; } = decoration;

    public bool WorldIndicatorsEnabled { get; set; } = true;

    public IDecorationIndicator? Indicator { get; set; }
}
