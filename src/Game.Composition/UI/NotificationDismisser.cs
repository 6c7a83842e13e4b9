using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>A swipe or a tap on an alert dismisses its live notification, which in turn takes the alert away.</summary>
public sealed class NotificationDismisser : INotificationDismisser
{
    private readonly Domains.LiveOps.Notifications.Secondary.INotificationsService _notifications;

    public NotificationDismisser(Domains.LiveOps.Notifications.Secondary.INotificationsService notifications) =>
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));

    public void Dismiss(IBarNotification notification)
    {
        if (notification is LiveOpsBarNotification live)
        {
            _notifications.Dismiss(live.Inner);
        }
    }
}
