using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.LiveOps.Notifications.Secondary;

namespace Cafe.Domains.LiveOps.Notifications;

internal sealed class NotificationsService(
    INotificationsFactory factory,
    INotificationDataProvider dataProvider,
    INotificationsEventsListener listener) : INotificationsService
{
    private readonly List<INotification> notifications = [];
    private readonly List<INotification> expired = [];
    private bool enabled;

    public bool AreNotificationsEnabled => enabled && dataProvider.AreNotificationsEnabledExternal;

    public void Initialize()
    {
        notifications.Clear();
        expired.Clear();
        enabled = false;
    }

    public void Dispose()
    {
        notifications.Clear();
        expired.Clear();
    }

    public void Tick(float deltaTime)
    {
        for (var i = 0; i < notifications.Count; i++)
        {
            var notification = notifications[i];
            if (!notification.HasExpirationTime)
            {
                continue;
            }

            notification.RemainingTime -= deltaTime;
            if (notification.HasExpired)
            {
                expired.Add(notification);
            }
        }

        for (var i = 0; i < expired.Count; i++)
        {
            listener.OnNotificationExpired(expired[i]);
            notifications.Remove(expired[i]);
        }

        expired.Clear();
    }

    public void Notify(object source, string eventType) => NotifyWithTimeOut(source, eventType, 0f);

    void Cafe.Game.Ports.LiveOps.INotificationsService.Notify(string source, string eventName) => Notify(source, eventName);

    void Cafe.Game.Ports.LiveOps.INotificationsService.Dismiss(string source, string eventName) =>
        DismissFirst(n => n.Source is string id && id == source && n.EventType == eventName);

    void Cafe.Game.Ports.LiveOps.INotificationsService.NotifyWithTimeOut(string source, string eventName, float seconds) =>
        NotifyWithTimeOut(source, eventName, seconds);

    public void NotifyWithTimeOut(object source, string eventType, float duration)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!AreNotificationsEnabled)
        {
            return;
        }

        var notification = factory.Create(source, eventType ?? string.Empty, duration);
        notifications.Add(notification);
        listener.OnNotificationCreated(notification);
    }

    public void Dismiss(INotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        notification.RemainingTime = 0f;
        notifications.Remove(notification);
        listener.OnNotificationDismissed(notification);
    }

    public void DismissFirst(Func<INotification, bool> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        foreach (var notification in notifications)
        {
            if (filter(notification))
            {
                Dismiss(notification);
                return;
            }
        }
    }

    public void DismissAll(Func<INotification, bool> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        foreach (var notification in notifications.FindAll(n => filter(n)))
        {
            Dismiss(notification);
        }
    }

    public IEnumerable<INotification> Find(Func<INotification, bool> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        foreach (var notification in notifications)
        {
            if (filter(notification))
            {
                yield return notification;
            }
        }
    }

    public void EnableNotifications(bool enabled) => this.enabled = enabled;
}
