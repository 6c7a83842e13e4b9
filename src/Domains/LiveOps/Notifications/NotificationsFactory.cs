/*
 * Chooses the notification class from the event type's text.
 */
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Notifications;

internal sealed class NotificationsFactory : INotificationsFactory
{
    public INotification Create(NotificationSubject subject, string eventType, float duration)
    {
        ArgumentNullException.ThrowIfNull(subject);
        // NoEmployeeProblem gives a ProblemNotification, to which the duration is not passed;
        // Harvestable gives a BaseNotification that expires if its duration is above zero.
        return eventType.Contains("problem", StringComparison.OrdinalIgnoreCase)
            ? new ProblemNotification<NotificationSubject>(subject, eventType)
            : new BaseNotification<NotificationSubject>(subject, eventType, duration);
    }
}
