using Cafe.Engine.Animation;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.Domains.Economy.ResourceEffects.Primary;

/// <summary>One flying icon, taken from its effect's pool for one flight and returned after it.</summary>
public sealed class ResourceEffectWithTravellingElement : Component
{
    /// <summary>One is picked at random each time the icon is taken, so the coins do not all look alike.</summary>
    public List<AnimatorDefinition> animatorControllers { get; set; } = [];

    public string visibleParameter { get; set; } = "IsVisible";

    public SceneObject? glowParticles { get; set; }

    /// <summary>
    /// Faded out over <see cref="hideDuration"/> when the icon hides, for icons drawn without an animator; optional.
    /// </summary>
    public CanvasGroup? fadeGroup { get; set; }

    public float showDuration { get; set; } = 0.2f;

    public float hideDuration { get; set; } = 0.2f;

    public Animator? Animator { get; private set; }

    public RectTransform? Rect { get; private set; }

    public double Amount { get; set; }

    public int Index { get; set; }

    public int TotalCount { get; set; }

    public void Take(IRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        Animator = GetComponent<Animator>();
        Rect = GetComponent<RectTransform>();
        if (Animator is not null && animatorControllers.Count > 0)
        {
            Animator.Definition = animatorControllers[random.Next(0, animatorControllers.Count)];
        }
    }

    public void Release()
    {
        Animator = null;
        Rect = null;
        Amount = 0;
        Index = 0;
        TotalCount = 0;
    }

    public void SetVisible(bool visible) => Animator?.SetBool(visibleParameter, visible);

    public void EnableGlowParticles() => glowParticles?.SetActive(true);

    public void DisableGlowParticles() => glowParticles?.SetActive(false);
}
