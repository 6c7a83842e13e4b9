/*
 * Drives a slider, a time label and an optional animator from the progress its callers push in.
 * Reset writes the total duration and empties the bar; Refresh writes the remaining time and the
 * new fraction. The slider itself holds the current value, which Refresh compares with the new one
 * to tell the animator whether the bar is moving.
 */
using Cafe.Core.Formatting;
using Cafe.Core.Localization;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Animation;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;

namespace Cafe.UI.Progress;

/// <summary>The progress bar of builds, research, cooking and suppliers, with its time label.</summary>
public sealed class ProgressSlider : Component
{
    public const string ProgressingFlag = "IsProgressing";

    private readonly ILocalizationService _texts;
    private UIStateAnimator? _animator;
    private bool _animatorLooked;

    public ProgressSlider(ILocalizationService texts) => _texts = texts ?? throw new ArgumentNullException(nameof(texts));

    public Slider? _timeSlider { get; set; }

    public Label? _buildTimeLabel { get; set; }

    public Image? Fill { get; set; }

    public bool Animated { get; set; } = true;

    public float Value => _timeSlider?.Value ?? 0f;

    public void Reset(float totalSeconds)
    {
        if (_buildTimeLabel is not null)
        {
            _buildTimeLabel.Text = totalSeconds.ToShortReadableTime(_texts, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        }

        _timeSlider?.SetValueWithoutNotify(0f);
    }

    public void Refresh(float progress, string remainingTime)
    {
        if (_buildTimeLabel is not null)
        {
            _buildTimeLabel.Text = remainingTime ?? string.Empty;
        }

        // NaN and infinities become 0, since Math.Clamp would let NaN through; 1.2 becomes 1.
        var clamped = float.IsFinite(progress) ? Math.Clamp(progress, 0f, 1f) : 0f;
        if (Animated)
        {
            if (!_animatorLooked)
            {
                _animator = SceneObject.GetComponentInChildren<UIStateAnimator>(includeInactive: true);
                // The search is made once, whether or not it finds an animator, so one added later
                // is not picked up.
                _animatorLooked = true;
            }

            if (_animator is not null && SceneObject.ActiveInHierarchy)
            {
                // Must run before the slider is written, because Value reads the slider: going
                // from 0.4 to 0.5 gives true, a second refresh at 0.5 gives false.
                _animator.SetBool(ProgressingFlag, clamped != Value);
            }
        }

        _timeSlider?.SetValueWithoutNotify(clamped);
    }

    public void SetSliderColor(Color color)
    {
        if (Fill is not null)
        {
            Fill.Color = color;
        }
    }
}
