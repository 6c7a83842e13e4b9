/*
 * Keeps the live notifications and tells the listener about each creation, expiry and dismissal.
 * Notify and NotifyWithTimeOut add to the list through the factory, Tick counts down those with a
 * duration, and the Dismiss methods remove early. Initialize switches notifications off, so
 * EnableNotifications must be called after it before anything can be raised.
 */
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Game.Ports.LiveOps;
using INotificationsService = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;

namespace Cafe.Domains.LiveOps.Notifications;

internal sealed class NotificationsService(
    INotificationsFactory factory,
    INotificationDataProvider dataProvider,
    INotificationsEventsListener listener) : INotificationsService
{
    private readonly List<INotification> notifications = [];
    /// <summary>
    /// Scratch list for Tick, emptied at the end of each pass.
    /// </summary>
    private readonly List<INotification> expired = [];
    private bool enabled;

    /// <summary>
    /// Both the flag set at boot and the tutorial condition must hold.
    /// </summary>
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
        // Expired items are only collected here; removing them in this loop would shift the
        // indexes and skip a neighbour. A duration of 5 with ticks of 2 leaves 3, 1, then -1, so
        // it expires on the third tick.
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

    /// <summary>
    /// A duration of zero means no expiry, so the notification stays until it is dismissed.
    /// </summary>
    public void Notify(NotificationSubject subject, string eventType) => NotifyWithTimeOut(subject, eventType, 0f);

    public void Dismiss(NotificationSubject subject, string eventName) =>
        DismissFirst(n => n.Subject == subject && n.EventType == eventName);

    public void NotifyWithTimeOut(NotificationSubject subject, string eventType, float duration)
    {
        ArgumentNullException.ThrowIfNull(subject);
        // While disabled, a request is dropped and not queued for later.
        if (!AreNotificationsEnabled)
        {
            return;
        }

        var notification = factory.Create(subject, eventType ?? string.Empty, duration);
        notifications.Add(notification);
        listener.OnNotificationCreated(notification);
    }

    public void Dismiss(INotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // Anyone still holding the notification now sees it as having no time left.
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
                // Dismiss changes the list being enumerated, so the return must follow at once;
                // another step of the loop would throw.
                Dismiss(notification);
                return;
            }
        }
    }

    public void DismissAll(Func<INotification, bool> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        // FindAll makes a separate list, which lets Dismiss remove from the original during the
        // loop.
        foreach (var notification in notifications.FindAll(n => filter(n)))
        {
            Dismiss(notification);
        }
    }

    /// <summary>
    /// Runs lazily, including the null check. Finish enumerating, or copy the result, before
    /// dismissing or raising anything.
    /// </summary>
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
