/*
 * Stores queued notifications and later rebuilds them through the platform.
 */
namespace Cafe.Server.Notifications;

public interface IPendingNotificationsSerializer
{
    void Serialize(IList<QueuedNotification> notifications);

    IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}
