/*
 * Moves a card's content down by 12 units when selected and back to 0 when deselected, either at
 * once or over a tenth of a second. At most one tween is held, and it is killed before another
 * change or on Dispose, so two never compete for the position.
 */
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;

namespace Cafe.UI.Selection;

/// <summary>Sinks a card's content while it is selected.</summary>
public sealed class ButtonVisualShift : IDisposable
{
    public const float SELECTED_VERTICAL_DISPLACEMENT = -12f;
    public const float TWEEN_DURATION = 0.1f;

    private readonly RectTransform _content;
    private readonly TweenManager _tweens;
    private Tween? _animationTween;

    public ButtonVisualShift(RectTransform content, TweenManager tweens)
    {
        _content = content ?? throw new ArgumentNullException(nameof(content));
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
    }

    public void ToggleSelect(bool selected, bool instant)
    {
        var target = selected ? SELECTED_VERTICAL_DISPLACEMENT : 0f;
        if (instant)
        {
            // A tween left running would overwrite the position set below.
            _animationTween?.Kill();
            _animationTween = null;
            _content.AnchoredPosition = _content.AnchoredPosition with { Y = target };
            return;
        }

        _animationTween?.Kill();
        // Only Y is replaced, so X keeps whatever value it has during the animation.
        _animationTween = _tweens.To(() => _content.AnchoredPosition.Y, v => _content.AnchoredPosition = _content.AnchoredPosition with { Y = v }, target, TWEEN_DURATION);
    }

    public void Dispose()
    {
        _animationTween?.Kill();
        _animationTween = null;
    }
}
