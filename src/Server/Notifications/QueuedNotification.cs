/*
 * Pairs a notification, which cannot be null, with a Reschedule flag that starts false and can
 * change.
 */
namespace Cafe.Server.Notifications;

public sealed class QueuedNotification
{
    public QueuedNotification(IGameNotification notification)
    {
        Notification = notification ?? throw new ArgumentNullException(nameof(notification));
    }

    public IGameNotification Notification { get; }

    public bool Reschedule { get; set; }
}
