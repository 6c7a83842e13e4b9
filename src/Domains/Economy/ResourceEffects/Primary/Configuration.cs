using Cafe.Engine.Scene;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Economy.ResourceEffects.Primary;

/// <summary>The effect of one currency: where its icons land and what flies.</summary>
public sealed class Configuration
{
    /// <summary>"MONEY" or "GEMS".</summary>
    public string type { get; set; } = string.Empty;

    /// <summary>A burst on the canvas, switched on where it is shown; optional.</summary>
    public SceneObject? explosion { get; set; }

    /// <summary>Switched off at start and not used otherwise; optional.</summary>
    public SceneObject? trail { get; set; }

    public ResourceEffectTarget? targetWidget { get; set; }

    public IResourceEffect? effect { get; set; }
}
