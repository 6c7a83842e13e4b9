namespace Cafe.Domains.LiveOps.Notifications;

public interface INotificationDataProvider
{
    bool AreNotificationsEnabledExternal { get; }
}
