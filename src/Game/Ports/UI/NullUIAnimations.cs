/*
 * Answers each transition request with an empty sequence from the TweenManager and ignores the
 * group, positions and duration, so callers still get a tween to wait on or chain.
 */
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;

namespace Cafe.Game.Ports.UI;

/// <summary>Transitions that leave the group as it is and end at once.</summary>
public sealed class NullUIAnimations : IUIAnimations
{
    private readonly TweenManager _tweens;

    public NullUIAnimations(TweenManager tweens)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
    }

    public Tween BouncyScaleOut(CanvasGroup group, float bounciness, float duration) => _tweens.Sequence();

    public Tween BouncyScaleIn(CanvasGroup group, float bounciness, float duration) => _tweens.Sequence();

    /// <summary>
    /// The group is neither activated nor brought to alpha 1, so a caller cannot count on FadeIn's
    /// usual end state here; FadeOut likewise leaves the group active.
    /// </summary>
    public Tween FadeIn(CanvasGroup group, float duration) => _tweens.Sequence();

    public Tween FadeOut(CanvasGroup group, float duration) => _tweens.Sequence();

    public Tween AppearHorizontal(CanvasGroup group, float startX, float finalX, float duration) => _tweens.Sequence();

    public Tween DisappearHorizontal(CanvasGroup group, float startX, float finalX, float duration) => _tweens.Sequence();
}
