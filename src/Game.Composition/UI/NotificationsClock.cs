using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>Ticks the live notifications, so that those with a time-out expire and their alerts leave the bar.</summary>
// Lazy: built directly, the notifications start earlier in the boot and the push token is asked for at another point.
public sealed class NotificationsClock : INotificationsClock
{
    private readonly Lazy<Domains.LiveOps.Notifications.Secondary.INotificationsService> _notifications;

    public NotificationsClock(Lazy<Domains.LiveOps.Notifications.Secondary.INotificationsService> notifications) =>
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));

    public void Tick(float seconds) => _notifications.Value.Tick(seconds);
}
