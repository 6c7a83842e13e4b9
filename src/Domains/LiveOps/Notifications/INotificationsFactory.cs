/*
 * Spares NotificationsService from knowing which notification class an event type calls for.
 */
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Notifications;

internal interface INotificationsFactory
{
    INotification Create(NotificationSubject subject, string eventType, float duration);
}
