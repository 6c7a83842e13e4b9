using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;

namespace Cafe.Scripting.Pointers;

/// <summary>
/// The hand over the user interface. Its three flags stand for the hand's animation states: it fades in while
/// visible, and a moving hand taps up and down over its point while a still one rests there. On the right half of
/// the screen the hand counts as mirrored; it is drawn the same, being symmetric about its fingertip, since the
/// window's renderer does not draw a negative scale.
/// </summary>
public sealed class ScreenPointer : Component
{
    private const float FadeSpeed = 6f;
    private const float TapAmplitude = 14f;
    private const float TapSpeed = 5f;

    private readonly TweenManager _tweens;
    private Sequence? _sequence;
    private RectTransform? _element;
    private Vector2 _offset;
    private Vector2 _point;
    private float _time;

    public ScreenPointer(TweenManager tweens) => _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));

    /// <summary>The full-screen node the hand is placed in.</summary>
    public RectTransform? _canvasRect { get; set; }

    /// <summary>The hand itself, its tip at its pivot.</summary>
    public RectTransform? _rect { get; set; }

    public CanvasGroup? _group { get; set; }

    public bool IsVisible { get; private set; }

    public bool IsStatic { get; private set; }

    public bool IsDynamic { get; private set; }

    public bool IsMirrored { get; private set; }

    public Vector2 Point => _point;

    /// <summary>Where an element's centre stands in the hand's node, plus the offset.</summary>
    public Vector2 PointOver(RectTransform element, Vector2 offset)
    {
        ArgumentNullException.ThrowIfNull(element);
        var centre = element.WorldRect.Center;
        var local = _canvasRect?.ScreenToLocal(centre) ?? centre;
        return local + offset;
    }

    /// <summary>Shows the hand over an element, following it while it moves or is laid out anew.</summary>
    public void ShowOver(RectTransform element, Vector2 offset, bool isStatic, Action? onShown)
    {
        ArgumentNullException.ThrowIfNull(element);
        _element = element;
        _offset = offset;
        ShowAt(PointOver(element, offset), isStatic, onShown);
    }

    public void ShowAt(Vector2 point, bool isStatic, Action? onShown)
    {
        _sequence?.Kill();
        _sequence = _tweens.Sequence();
        if (IsVisible)
        {
            // A visible hand first leaves its old place, then comes back at the new one.
            _sequence.AppendCallback(() => IsVisible = false);
            _sequence.AppendInterval(0.5f);
            _sequence.AppendCallback(() => ShowAt(point, isStatic, onShown));
            return;
        }

        _sequence.AppendCallback(() =>
        {
            _point = point;
            IsMirrored = point.X > 0f;
            if (_rect is not null)
            {
                _rect.AnchoredPosition = point;
            }

            IsDynamic = !isStatic;
            IsStatic = isStatic;
            IsVisible = true;
            onShown?.Invoke();
        });
    }

    public void Hide(Action? onHidden)
    {
        _element = null;
        _sequence?.Kill();
        _sequence = _tweens.Sequence();
        _sequence.AppendCallback(() => IsVisible = false);
        _sequence.AppendInterval(0.25f);
        _sequence.AppendCallback(() =>
        {
            SceneObject.SetActive(false);
            onHidden?.Invoke();
        });
    }

    protected override void Update(float deltaTime)
    {
        _time += deltaTime;
        if (_group is { } group)
        {
            var target = IsVisible ? 1f : 0f;
            var step = FadeSpeed * deltaTime;
            group.Alpha = group.Alpha < target ? MathF.Min(target, group.Alpha + step) : MathF.Max(target, group.Alpha - step);
        }

        if (_element is { IsDestroyed: false, IsActiveAndEnabled: true } element && IsVisible)
        {
            // An element that was just switched on is laid out a frame later than the hand was shown.
            _point = PointOver(element, _offset);
            IsMirrored = _point.X > 0f;
        }

        if (_rect is not null && IsVisible)
        {
            var lift = IsDynamic ? MathF.Abs(MathF.Sin(_time * TapSpeed)) * TapAmplitude : 0f;
            _rect.AnchoredPosition = _point + new Vector2(0f, -lift);
        }
    }
}
