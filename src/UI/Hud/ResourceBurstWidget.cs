using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;

namespace Cafe.UI.Hud;

/// <summary>
/// A burst of coins or gems that plays each time its object is switched on: it swells and fades, then switches itself
/// off, so that switching it on again restarts it.
/// </summary>
public sealed class ResourceBurstWidget : Component
{
    private readonly TweenManager _tweens;

    public ResourceBurstWidget(TweenManager tweens) => _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));

    public float Duration { get; set; } = 0.45f;

    public float StartScale { get; set; } = 0.4f;

    public float EndScale { get; set; } = 1.5f;

    public CanvasGroup? Group { get; set; }

    protected override void OnEnable()
    {
        _tweens.Kill(this);
        var rect = RectTransform.Require(SceneObject);
        rect.LocalScale = new Vector2(StartScale);
        var sequence = _tweens.Sequence().SetTarget(this);
        sequence.Append(_tweens.To(() => rect.LocalScale.X, s => rect.LocalScale = new Vector2(s), EndScale, Duration).SetEase(Ease.OutQuad));
        if (Group is { } group)
        {
            group.Alpha = 1f;
            sequence.Join(_tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, Duration).SetEase(Ease.InQuad));
        }

        sequence.OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnDisable() => _tweens.Kill(this);
}
