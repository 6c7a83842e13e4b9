/*
 * Supplies the outside condition that NotificationsService combines with its own flag.
 */
namespace Cafe.Domains.LiveOps.Notifications;

internal interface INotificationDataProvider
{
    bool AreNotificationsEnabledExternal { get; }
}
