using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Ports;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>
/// One alert of the notifications bar: it appears and disappears in a second each, warns when its notification is
/// about to expire, is tapped to act on it and swiped to the right to dismiss it.
/// </summary>
public sealed class NotificationAlertWidget : BaseWidget, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public const float MIN_DRAG_TO_DISMISS = 10f;
    public const float TransitionSeconds = 1f;
    public const float DismissSlide = 300f;

    private readonly TweenManager _tweens;
    private readonly INotificationDismisser _dismisser;
    private INotificationAlertEventsListener? _listener;
    private bool _dragging;
    private float _dragged;

    public NotificationAlertWidget(TweenManager tweens, INotificationDismisser dismisser)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _dismisser = dismisser ?? throw new ArgumentNullException(nameof(dismisser));
    }

    /// <summary>The part that slides.</summary>
    public RectTransform? _content { get; set; }

    public Image? _icon { get; set; }

    /// <summary>Turns a name into a picture; without it the alert shows no icon.</summary>
    public Func<string, Sprite?>? Icons { get; set; }

    /// <summary>The glow of a visitor's video offer.</summary>
    public SceneObject? _premiumArea { get; set; }

    /// <summary>The warning mark of a problem.</summary>
    public SceneObject? _problemArea { get; set; }

    public string IconName { get; private set; } = string.Empty;

    public IBarNotification? Notification { get; private set; }

    public bool IsVisible { get; private set; }

    public bool AboutToExpire { get; private set; }

    public void SetData(IBarNotification notification)
    {
        Notification = notification ?? throw new ArgumentNullException(nameof(notification));
        IconName = NotificationIcons.IconName(notification);
        if (_icon is { } icon)
        {
            var sprite = IconName.Length > 0 ? Icons?.Invoke(IconName) : null;
            icon.Sprite = sprite;
            icon.SceneObject.SetActive(sprite is not null);
        }

        _premiumArea?.SetActive(notification.SourceKind == eNotificationSubject.VIP);
        _problemArea?.SetActive(notification.IsProblem);

        // An alert swiped away goes back to the pool with its content slid out; reused as it is, it would show nothing.
        _tweens.Kill(this);
        if (_content is { } content)
        {
            content.AnchoredPosition = Vector2.Zero;
        }
    }

    public void SetListener(INotificationAlertEventsListener listener) => _listener = listener;

    public Task ShowAsync()
    {
        var done = new TaskCompletionSource();
        Show(done.SetResult);
        return done.Task;
    }

    public Task HideAsync()
    {
        var done = new TaskCompletionSource();
        Hide(done.SetResult);
        return done.Task;
    }

    /// <summary>Appears; calls back a second later, inside a frame.</summary>
    public void Show(Action onShown)
    {
        IsVisible = true;
        AboutToExpire = false;
        SceneObject.SetActive(true);
        After(TransitionSeconds, onShown);
    }

    /// <summary>Disappears; calls back a second later, inside a frame.</summary>
    public void Hide(Action onHidden)
    {
        IsVisible = false;
        After(TransitionSeconds, onHidden);
    }

    public void Refresh()
    {
        if (Notification is { } notification && notification.RemainingSeconds < 5f)
        {
            AboutToExpire = true;
        }
    }

    public void Dismiss()
    {
        if (Notification is { } notification)
        {
            _dismisser.Dismiss(notification);
        }

        OnDismissed();
    }

    public void OnDismissed()
    {
        if (_content is { } content)
        {
            _tweens.To(() => content.AnchoredPosition, p => content.AnchoredPosition = p, new Vector2(DismissSlide, 0f), 0.2f).SetTarget(this);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = true;
        _dragged = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (!_dragging)
        {
            return;
        }

        _dragged += eventData.Delta.X;
        if (_content is { } content)
        {
            content.AnchoredPosition = new Vector2(Math.Max(0f, _dragged), 0f);
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (_dragging && _dragged > MIN_DRAG_TO_DISMISS)
        {
            Dismiss();
        }

        _dragging = false;
        _dragged = 0f;
    }

    /// <summary>A tap acts on the notification; a drag is a swipe, never a tap.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!_dragging)
        {
            _listener?.OnNotificationClicked(this);
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
        _tweens.Kill(this);
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override void TickInternal(float deltaTime)
    {
        if (Notification is { DurationSeconds: > 0f } notification && notification.RemainingSeconds < notification.DurationSeconds / 4f)
        {
            AboutToExpire = true;
        }
    }

    private void After(float seconds, Action then) => _tweens.DelayedCall(seconds, then).SetTarget(SceneObject);
}
