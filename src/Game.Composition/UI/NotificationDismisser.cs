using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>A swipe or a tap on an alert dismisses its live notification, which in turn takes the alert away.</summary>
// Lazy: built directly, the notifications start earlier in the boot and the push token is asked for at another point.
public sealed class NotificationDismisser : INotificationDismisser
{
    private readonly Lazy<Domains.LiveOps.Notifications.Secondary.INotificationsService> _notifications;

    public NotificationDismisser(Lazy<Domains.LiveOps.Notifications.Secondary.INotificationsService> notifications) =>
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));

    public void Dismiss(IBarNotification notification)
    {
        if (notification is LiveOpsBarNotification live)
        {
            _notifications.Value.Dismiss(live.Inner);
        }
    }
}
