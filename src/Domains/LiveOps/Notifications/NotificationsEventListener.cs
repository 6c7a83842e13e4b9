/*
 * Turns the life of a notification into visible effects: NotificationsService calls it, and it
 * updates the bar, then writes a log line. Expiry and dismissal both hide the notification and
 * differ only in the logged text. It holds no notifications itself.
 */
using System.Globalization;
using Cafe.Domains.LiveOps.Analytics;
using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Engine.Logging;
using eNotificationSubject = Cafe.Game.Ports.LiveOps.eNotificationSubject;

namespace Cafe.Domains.LiveOps.Notifications;

internal sealed class NotificationsEventListener(INotificationsBar bar, IAnalyticsService analytics, ILog log) : INotificationsEventsListener
{
    public void OnNotificationCreated(INotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        bar.ShowNotification(notification);
        // Only VIP subjects count as a shown video in the analytics, and the subject's id is what
        // identifies it there.
        if (notification.Subject.Kind == eNotificationSubject.VIP)
        {
            analytics.SendVideoAnalytic(AnalyticsService.VIDEO_SHOWN, notification.Subject.Id);
        }

        // The invariant culture keeps log lines the same whatever the player's language.
        log.Info(LiveOpsLog.NOTIFICATIONS_TAG, string.Format(
            CultureInfo.InvariantCulture, "#Notifications# Generated notification {0} for event {1}", notification.Source, notification.EventType));
    }

    public void OnNotificationExpired(INotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // The service still has the notification in its list at this point and removes it after
        // this call returns.
        bar.HideNotification(notification);
        log.Info(LiveOpsLog.NOTIFICATIONS_TAG, string.Format(
            CultureInfo.InvariantCulture, "#Notifications# Notification {0} for event {1} has expired", notification.Source, notification.EventType));
    }

    public void OnNotificationDismissed(INotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        bar.HideNotification(notification);
        log.Info(LiveOpsLog.NOTIFICATIONS_TAG, string.Format(
            CultureInfo.InvariantCulture, "#Notifications# Notification {0} for event {1} has been dismissed", notification.Source, notification.EventType));
    }
}
