using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;

namespace Cafe.UI.Buttons;

/// <summary>
/// The button of the whole UI: turns the pointer's down, up, enter, exit and drag into a click with a press
/// animation, a colour change and a click sound; shows a disabled button by a picture or colour swap; and hands a
/// drag that starts on it to the scroll view it sits in, so that lists of buttons still scroll.
/// </summary>
public class ButtonBase : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler, IDragHandler, IBeginDragHandler, IEndDragHandler
{
    public const float INCH_THRESHOLD = 0.5f;
    public const float COLOR_FADE_DURATION = 0.1f;
    public const float PressDuration = 0.2f;
    public const string DefaultClickSound = "ui_button_click";

    private Sequence? _colorSequence;
    private bool _isInteractable = true;
    private Color _restingColor = Color.White;
    private bool _isDraggin;
    private Vector2 _acumulatedDelta;
    private long _disabledAtFrame = -1;
    private RectTransform? _rect;
    private Tweener<float>? _pressScale;
    private Tweener<float>? _releaseScale;
    private Tweener<Color>? _pressFade;
    private Tweener<float>? _releaseFade;
    private Color _releaseFrom;

    public ButtonBase(UIServices services)
    {
        Services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public Image? _background { get; set; }

    public bool _changeSprite { get; set; }

    public Sprite? _enabledSprite { get; set; }

    public Sprite? _disabledSprite { get; set; }

    public bool _changeColor { get; set; }

    public Color _enabledColor { get; set; } = Color.White;

    public Color _disabledColor { get; set; } = Color.White;

    public bool _animateOnClick { get; set; } = true;

    public bool _useCustomSound { get; set; }

    public string _soundName { get; set; } = string.Empty;

    public UIEvent onClick { get; } = new();

    public UIEvent onClickReleased { get; } = new();

    public bool Interactable
    {
        get => _isInteractable;
        set
        {
            _isInteractable = value;
            OnInteractableSet();
        }
    }

    public Color RestingColor => _restingColor;

    public double TimeLastClick { get; protected set; } = double.NegativeInfinity;

    public bool IsPressedDown { get; protected set; }

    public bool IsPointerInside { get; protected set; }

    public bool IsDragging => _isDraggin;

    public CanvasGroup? ParentCanvas { get; private set; }

    public bool IsParentCanvasInteractable => ParentCanvas?.Interactable ?? true;

    public ScrollRect? ParentScroll { get; private set; }

    public bool IsHorizontalScroll { get; private set; }

    public bool IsVerticalScroll { get; private set; }

    protected UIServices Services { get; }

    protected RectTransform Rect => _rect ??= RectTransform.Require(SceneObject);

    protected double Now => Services.Clock.Time;

    public void Initialize()
    {
        _restingColor = _changeSprite ? Color.White : _changeColor ? _enabledColor : _background?.Color ?? Color.White;
        FindParents();
        if (ParentScroll is { } scroll)
        {
            IsHorizontalScroll = scroll.Horizontal;
            IsVerticalScroll = scroll.Vertical;
        }

        _isInteractable = true;
        OnInteractableSet();
        _isDraggin = false;
        _acumulatedDelta = Vector2.Zero;
        InitializeInternal();
    }

    public void Dispose()
    {
        ParentCanvas = null;
        ParentScroll = null;
        IsHorizontalScroll = false;
        IsVerticalScroll = false;
        _colorSequence?.Kill();
        _colorSequence = null;
        if (_background is not null)
        {
            Services.Tweens.Kill(_background);
            _background.Color = _restingColor;
        }

        DisposeInternal();
    }

    /// <summary>
    /// From now on the background tells whether the button can act: <paramref name="enabled"/> while it can,
    /// <paramref name="disabled"/> while it cannot (too dear, locked), so that a tap that would do nothing is seen first.
    /// </summary>
    public void ShowStateByColor(Color enabled, Color disabled)
    {
        _changeColor = true;
        _enabledColor = enabled;
        _disabledColor = disabled;
        OnInteractableSet();
    }

    public void SetColorBackground(Color color)
    {
        _restingColor = color;
        ChangeBackgroundColor(color);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        eventData.Use();
        if (_isInteractable && !IsPressedDown)
        {
            _acumulatedDelta = Vector2.Zero;
            StartClick();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        eventData?.Use();
        if (!IsPressedDown)
        {
            return;
        }

        if (eventData is { EligibleForClick: false })
        {
            // A release that is no tap (a filter that stopped letting it through): the press ends, nothing clicks.
            CancelPress();
            return;
        }

        ReleaseClick();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        eventData.Use();
        IsPointerInside = true;
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        eventData.Use();
        if (IsPointerInside)
        {
            IsPointerInside = false;
            ReleaseClick();
        }
    }

    /// <summary>The click itself is decided on release; this lets the input filter count the tap.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (ParentScroll is not { } scroll)
        {
            return;
        }

        if (!_isDraggin)
        {
            _acumulatedDelta += eventData.Delta;
            var threshold = INCH_THRESHOLD * Services.Dpi;
            if (!IsPointerInside || _acumulatedDelta.Length() >= threshold)
            {
                StartDrag(eventData);
            }

            if (!_isDraggin)
            {
                return;
            }
        }

        scroll.OnDrag(eventData);
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (_isDraggin)
        {
            ParentScroll?.OnEndDrag(eventData);
        }

        _isDraggin = false;
    }

    protected virtual void StartDrag(PointerEventData eventData)
    {
        // The gesture is the list's now: its release must not count as a tap on this button, not even for a tutorial.
        eventData.CancelClick();
        _isDraggin = true;
        ReleaseClick();
        ParentScroll?.OnBeginDrag(eventData);
    }

    protected virtual void StartClick()
    {
        IsPressedDown = true;
        if (_animateOnClick)
        {
            ShowClickDownAnimation(PressDuration);
        }
    }

    protected virtual void ReleaseClick()
    {
        IsPressedDown = false;
        ShowClickReleasedAnimation(PressDuration);
        OnClickDetected();
    }

    /// <summary>Ends a press without a click: the button comes back up as from a release.</summary>
    protected virtual void CancelPress()
    {
        IsPressedDown = false;
        ShowClickReleasedAnimation(PressDuration);
    }

    protected virtual void ShowClickDownAnimation(float duration)
    {
        ScaleForPress(duration);
        if (_background is { } background)
        {
            // The press and the release fade the same colour: only the latest may run.
            Services.Tweens.Kill(background);
            var pressed = _restingColor;
            var target = new Color(
                pressed.R + ((0f - pressed.R) * 0.25f),
                pressed.G + ((0f - pressed.G) * 0.25f),
                pressed.B + ((0f - pressed.B) * 0.25f),
                pressed.A + ((1f - pressed.A) * 0.25f));
            _pressFade = KeptFade(_pressFade, background, duration) is { } fade
                ? Services.Tweens.Replay(fade, target)
                : Services.Tweens.To(() => background.Color, v => background.Color = v, target, duration).SetEase(Ease.OutQuad).SetTarget(background);
        }
    }

    protected virtual void ShowClickReleasedAnimation(float duration)
    {
        ScaleForRelease(duration);
        if (_background is { } background)
        {
            Services.Tweens.Kill(background);
            // Towards the resting colour as it is at each step: a click's own handler may give the button a new one
            // (a switch turned off) while the release still fades.
            _releaseFrom = background.Color;
            _releaseFade = KeptFade(_releaseFade, background, duration) is { } fade
                ? Services.Tweens.Replay(fade, 1f)
                : Services.Tweens.To(() => 0f, t => background.Color = t >= 1f ? _restingColor : Color.Lerp(_releaseFrom, _restingColor, t), 1f, duration)
                    .SetEase(Ease.OutQuad).SetTarget(background).OnComplete(onClickReleased.Invoke);
        }
        else
        {
            onClickReleased.Invoke();
        }
    }

    /// <summary>Stops the button's motion and shrinks it as a press does.</summary>
    protected void ScaleForPress(float duration) => _pressScale = ScaleTo(_pressScale, 0.9f, Ease.OutQuad, duration);

    /// <summary>Stops the button's motion and brings it back to full size as a release does.</summary>
    protected void ScaleForRelease(float duration) => _releaseScale = ScaleTo(_releaseScale, 1f, Ease.OutBack, duration);

    protected virtual void ShowClickAnimation()
    {
        Services.Sound?.PlaySound(_useCustomSound && !string.IsNullOrEmpty(_soundName) ? _soundName : DefaultClickSound);
    }

    protected virtual void OnClickDetected()
    {
        if (!_isInteractable || !IsPointerInside || _isDraggin)
        {
            return;
        }

        ShowClickAnimation();
        onClick.Invoke();
        TimeLastClick = Now;
    }

    protected virtual void OnInteractableSet()
    {
        if (_background is null)
        {
            return;
        }

        if (_changeSprite)
        {
            _background.Sprite = _isInteractable ? _enabledSprite : _disabledSprite;
        }

        if (_changeColor)
        {
            _restingColor = _isInteractable ? _enabledColor : _disabledColor;
            ChangeBackgroundColor(_restingColor);
        }
    }

    protected void ChangeBackgroundColor(Color color)
    {
        _colorSequence?.Kill();
        if (_background is not { } background)
        {
            return;
        }

        _colorSequence = Services.Tweens.Sequence();
        _colorSequence.Append(Services.Tweens.To(() => background.Color, v => background.Color = v, color, COLOR_FADE_DURATION).SetEase(Ease.OutQuad));
    }

    /// <summary>Ends a drag without handing its end to anything, for a button that keeps the drag to itself.</summary>
    protected void ClearDragging()
    {
        _isDraggin = false;
        _acumulatedDelta = Vector2.Zero;
    }

    /// <summary>Stops the tweens that move or scale the button.</summary>
    protected void KillMotion() => Services.Tweens.Kill(Rect);

    // A button is pressed again and again: the press's and the release's tweens are kept and played again, rather than made anew.
    private Tweener<float> ScaleTo(Tweener<float>? kept, float scale, Ease ease, float duration)
    {
        KillMotion();
        return kept != null && kept.Duration == duration
            ? Services.Tweens.Replay(kept, scale)
            : Services.Tweens.To(() => Rect.LocalScale.X, v => Rect.LocalScale = new Vector2(v), scale, duration).SetEase(ease).SetTarget(Rect);
    }

    /// <summary>A kept fade writes to the image and lasts the time it was made for; for another it is made anew.</summary>
    private static Tweener<T>? KeptFade<T>(Tweener<T>? kept, Image background, float duration)
        where T : struct =>
        kept != null && ReferenceEquals(kept.Target, background) && kept.Duration == duration ? kept : null;

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    protected override void OnEnable()
    {
        // A button switched off and on within one frame keeps its press.
        if (_disabledAtFrame >= 0 && _disabledAtFrame < Services.Clock.FrameCount - 1)
        {
            IsPressedDown = false;
        }

        FindParents();
    }

    protected override void OnDisable() => _disabledAtFrame = Services.Clock.FrameCount;

    private void FindParents()
    {
        var parent = SceneObject.Parent;
        ParentCanvas = parent?.GetComponentInParent<CanvasGroup>(includeInactive: true);
        ParentScroll = parent?.GetComponentInParent<ScrollRect>(includeInactive: true);
    }
}
