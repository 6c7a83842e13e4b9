using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Common;
using Cafe.UI.Ports;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>
/// The column of alerts at the side of the cafe screen, one per in-game notification, the newest first. Alerts
/// come from a pool and go back to it when their notification leaves.
/// </summary>
public sealed class NotificationsBar : BaseWidget, INotificationsBar, INotificationAlertEventsListener
{
    private readonly ILog _log;
    private readonly INotificationDismisser _dismisser;
    private readonly Func<NotificationAlertWidget> _createAlert;
    private readonly List<NotificationAlertWidget> _shown = new();
    private readonly Stack<NotificationAlertWidget> _pool = new();

    public NotificationsBar(ILog log, INotificationDismisser dismisser, Func<NotificationAlertWidget> createAlert)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _dismisser = dismisser ?? throw new ArgumentNullException(nameof(dismisser));
        _createAlert = createAlert ?? throw new ArgumentNullException(nameof(createAlert));
    }

    /// <summary>What a tap opens; without it a tap only dismisses.</summary>
    public NotificationClickActions? ClickActions { get; set; }

    public bool IsVisible { get; private set; }

    public IReadOnlyList<NotificationAlertWidget> Shown => _shown;

    public void Show()
    {
        IsVisible = true;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        IsVisible = false;
        SceneObject.SetActive(false);
    }

    /// <summary>Adds an alert, the newest first; the task ends when it has appeared.</summary>
    public Task ShowNotification(IBarNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var alert = _pool.Count > 0 ? _pool.Pop() : _createAlert();
        RectTransform.Require(alert.SceneObject).SetAsFirstSibling();
        alert.Initialize();
        alert.SetData(notification);
        alert.SetListener(this);
        _shown.Add(alert);
        return alert.ShowAsync();
    }

    /// <summary>Removes the alert of a notification; the task ends when it has gone back to the pool.</summary>
    public Task HideNotification(IBarNotification notification)
    {
        var alert = Find(notification);
        if (alert is null)
        {
            return Task.CompletedTask;
        }

        // Out of the list at once, so that a second removal of the same notification finds nothing to hide.
        _shown.Remove(alert);
        var done = new TaskCompletionSource();
        alert.Hide(() =>
        {
            alert.UnSubscribeToEvents();
            alert.Dispose();
            alert.SceneObject.SetActive(false);
            _pool.Push(alert);
            done.SetResult();
        });
        return done.Task;
    }

    public void OnNotificationClicked(NotificationAlertWidget alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        if (alert.Notification is not { } notification)
        {
            return;
        }

        ClickActions?.Act(notification);
        _log.Info(UILog.Tag, $"#Notifications# Notification {notification.SourceId} for event {notification.EventName} has been clicked.");
        if (notification.IsDismissable)
        {
            _dismisser.Dismiss(notification);
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            _shown[i].Dispose();
        }

        _shown.Clear();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override void TickInternal(float deltaTime)
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            _shown[i].Tick(deltaTime);
        }
    }

    private NotificationAlertWidget? Find(IBarNotification notification)
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            if (ReferenceEquals(_shown[i].Notification, notification))
            {
                return _shown[i];
            }
        }

        return null;
    }
}
