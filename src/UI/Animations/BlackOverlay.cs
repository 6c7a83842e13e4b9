/*
 * Builds tween sequences that switch a canvas and its raycaster together and fade the canvas group
 * between alpha 0 and 1. Initialization puts the layer in its hidden state; showing switches it on
 * before the fade, hiding switches it off after. Canvas, raycaster and group are each optional,
 * and a missing one is skipped.
 */
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.UI.Common;
using Cafe.UI.Widgets;

namespace Cafe.UI.Animations;

/// <summary>A full-screen black layer that scripted sequences fade in to cover the screen; while shown it swallows touches.</summary>
public sealed class BlackOverlay : BaseWidget
{
    private readonly UIServices _services;

    public BlackOverlay(UIServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    public Canvas? _canvas { get; set; }

    public UIRaycaster? _raycaster { get; set; }

    public CanvasGroup? _canvasGroup { get; set; }

    public bool IsShown => _canvas?.Enabled ?? false;

    public Sequence ShowSequence(float duration)
    {
        var tweens = _services.Tweens;
        var sequence = tweens.Sequence();
        // Comes first because a disabled canvas would draw none of the fade, and so that touches
        // are caught from its start.
        sequence.AppendCallback(() => SetOn(true));
        if (_canvasGroup is { } group)
        {
            // The zero-length tween puts alpha at 0 whatever an earlier fade left, so the next one
            // covers the full range.
            sequence.Append(tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, 0f));
            sequence.Append(tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, duration));
        }

        return sequence;
    }

    public Sequence HideSequence(float duration)
    {
        var tweens = _services.Tweens;
        var sequence = tweens.Sequence();
        if (_canvasGroup is { } group)
        {
            sequence.Append(tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, 0f));
            sequence.Append(tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, duration));
        }

        // Stands outside the group check, so without a canvas group the layer still switches off,
        // only without a fade.
        sequence.AppendCallback(() => SetOn(false));
        return sequence;
    }

    protected override void InitializeInternal()
    {
        SetOn(false);
        if (_canvasGroup is not null)
        {
            _canvasGroup.Alpha = 0f;
        }
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private void SetOn(bool on)
    {
        if (_canvas is not null)
        {
            _canvas.Enabled = on;
        }

        if (_raycaster is not null)
        {
            _raycaster.Enabled = on;
        }
    }
}
