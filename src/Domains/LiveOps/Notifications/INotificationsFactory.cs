namespace Cafe.Domains.LiveOps.Notifications;

public interface INotificationsFactory
{
    INotification Create(object source, string eventType, float duration);
}
