using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Notifications;

internal interface INotificationsFactory
{
    INotification Create(object source, string eventType, float duration);
}
