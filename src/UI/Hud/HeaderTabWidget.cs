using System.Globalization;
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Animation;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Audio;

namespace Cafe.UI.Hud;

/// <summary>
/// One currency tab of the header: the balance label, and the landing point of the flying coins and gems, which
/// pulses, ticks and sparkles as they arrive. The label is only the display: counting it up changes no balance.
/// </summary>
public sealed class HeaderTabWidget : ResourceEffectTarget
{
    public const string ObtainingResourcesFlag = "ObtainingResources";

    private readonly TweenManager? _tweens;
    private UIStateAnimator? _animator;

    public HeaderTabWidget(TweenManager? tweens = null, ISoundService? sound = null)
    {
        _tweens = tweens;
        Sound = sound;
    }

    public Label? _valueLabel { get; set; }

    /// <summary>Where the icons land; the tab itself without one.</summary>
    public RectTransform? _effectTarget { get; set; }

    /// <summary>The ticker played as each icon lands; none when empty.</summary>
    public string _tickerSound { get; set; } = string.Empty;

    /// <summary>The sparkle, switched on again as each icon lands; optional.</summary>
    public SceneObject? _particles { get; set; }

    public ISoundService? Sound { get; set; }

    /// <summary>Told after every landing, so the owner can show what the icon brought.</summary>
    public Action? Landed { get; set; }

    public string Text => _valueLabel?.Text ?? string.Empty;

    /// <summary>The number a running count is heading for; NaN when none runs.</summary>
    public double CountingTo { get; private set; } = double.NaN;

    public bool IsObtaining => _animator?.GetBool(ObtainingResourcesFlag) ?? false;

    public override Vector3 EffectTargetPosition
    {
        get
        {
            var rect = _effectTarget ?? SceneObject.GetComponent<RectTransform>();
            var centre = rect?.WorldRect.Center ?? Vector2.Zero;
            return new Vector3(centre, 0f);
        }
    }

    public void Initialize() => _animator = SceneObject.GetComponent<UIStateAnimator>();

    public void Dispose()
    {
    }

    /// <summary>Stops a running count and writes the text; an equal text is left alone so a steady refresh changes nothing.</summary>
    public void ChangeValue(string newValue)
    {
        _tweens?.Kill(this);
        CountingTo = double.NaN;
        WriteValue(newValue);
    }

    public override void OnResourceElementReaches(double amount, int index, int totalCount)
    {
        _animator?.SetBool(ObtainingResourcesFlag, true);
        if (!string.IsNullOrEmpty(_tickerSound))
        {
            Sound?.PlaySound(_tickerSound);
        }

        if (_particles is { } particles)
        {
            particles.SetActive(false);
            particles.SetActive(true);
        }

        Landed?.Invoke();
    }

    public override void OnAllResourceElementsReached(int totalCount)
    {
        _animator?.SetBool(ObtainingResourcesFlag, false);
        Landed?.Invoke();
    }

    /// <summary>Counts the shown number to the target; a text that does not read as a number counts from 0.</summary>
    public override void ChangeValueWithTween(double targetValue, float duration)
    {
        if (_tweens is not { } tweens)
        {
            WriteValue(targetValue.ToString("N0", CultureInfo.CurrentCulture));
            return;
        }

        tweens.Kill(this);
        var start = double.TryParse(Text, NumberStyles.Number, CultureInfo.CurrentCulture, out var shown) ? shown : 0d;
        var value = (float)start;
        CountingTo = targetValue;
        tweens.To(() => value, v =>
        {
            value = v;
            WriteValue(((double)v).ToString("N0", CultureInfo.CurrentCulture));
        }, (float)targetValue, duration).SetTarget(this).OnComplete(() =>
        {
            // The count ends on the exact number, which a float tween can miss for large balances.
            WriteValue(targetValue.ToString("N0", CultureInfo.CurrentCulture));
            CountingTo = double.NaN;
        });
    }

    protected override void OnDestroy() => _tweens?.Kill(this);

    private void WriteValue(string text)
    {
        if (_valueLabel is { } label && !string.Equals(label.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }
}
