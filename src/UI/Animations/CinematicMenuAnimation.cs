using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Animation;

namespace Cafe.UI.Animations;

/// <summary>Plays the "Show" and "Hide" states of an animation player and waits as long as their clips last.</summary>
public sealed class CinematicMenuAnimation : MenuAnimation
{
    public const string SHOW_STATE_NAME = "Show";
    public const string HIDE_STATE_NAME = "Hide";
    public const float DEFAULT_SEQUENCE_INTERVAL = 0f;

    private readonly TweenManager _tweens;
    private UIStateAnimator? _animator;

    public CinematicMenuAnimation(TweenManager tweens) => _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));

    /// <summary>How long the show clip plays, in seconds; none waits 0.</summary>
    public float? _showAnimationClip { get; set; }

    public float? _hideAnimationClip { get; set; }

    public override void Initialize() => _animator = SceneObject.GetComponent<UIStateAnimator>();

    public override Sequence Show()
    {
        var sequence = _tweens.Sequence();
        sequence.AppendCallback(() => SceneObject.SetActive(true));
        sequence.AppendCallback(() => _animator?.Play(SHOW_STATE_NAME));
        sequence.AppendInterval(_showAnimationClip ?? DEFAULT_SEQUENCE_INTERVAL);
        return sequence;
    }

    public override Sequence Hide()
    {
        var sequence = _tweens.Sequence();
        sequence.AppendCallback(() => _animator?.Play(HIDE_STATE_NAME));
        sequence.AppendInterval(_hideAnimationClip ?? DEFAULT_SEQUENCE_INTERVAL);
        sequence.AppendCallback(() => SceneObject.SetActive(false));
        return sequence;
    }
}
