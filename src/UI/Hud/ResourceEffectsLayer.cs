using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.UI.Hud;

/// <summary>What the gains fly on: the layer over the header, the coin and gem views and their bursts.</summary>
public sealed record ResourceEffectsLayer(
    RectTransform Layer,
    ResourceEffectView Money,
    ResourceEffectView Gems,
    SceneObject MoneyBurst,
    SceneObject GemsBurst);
