/*
 * Lets NotificationsService report that a notification was created, expired or dismissed, one
 * notification per call.
 */
using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Notifications;

internal interface INotificationsEventsListener
{
    void OnNotificationCreated(INotification notification);

    void OnNotificationExpired(INotification notification);

    void OnNotificationDismissed(INotification notification);
}
