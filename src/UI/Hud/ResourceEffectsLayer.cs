using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.UI.Hud;

/// <summary>What the gains fly on: the layer over the header, the coin and gem effects and their bursts.</summary>
public sealed record ResourceEffectsLayer(
    RectTransform Layer,
    ResourceEffectWithTravelling Money,
    ResourceEffectWithTravelling Gems,
    SceneObject MoneyBurst,
    SceneObject GemsBurst);
