using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>Ticks the live notifications, so that those with a time-out expire and their alerts leave the bar.</summary>
public sealed class NotificationsClock : INotificationsClock
{
    private readonly Domains.LiveOps.Notifications.Secondary.INotificationsService _notifications;

    public NotificationsClock(Domains.LiveOps.Notifications.Secondary.INotificationsService notifications) =>
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));

    public void Tick(float seconds) => _notifications.Tick(seconds);
}
