/*
 * Collects the sources of created, expired and dismissed notifications in separate lists, in call
 * order.
 */
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class RecordingNotificationsListener : INotificationsEventsListener
{
    public List<string> Created { get; } = [];

    public List<string> Expired { get; } = [];

    public List<string> Dismissed { get; } = [];

    /// <summary>
    /// Concatenation gives a string whatever type Source has, so even a null source adds a non-null
    /// entry.
    /// </summary>
    public void OnNotificationCreated(INotification notification) => Created.Add(notification.Source + "");

    public void OnNotificationExpired(INotification notification) => Expired.Add(notification.Source + "");

    public void OnNotificationDismissed(INotification notification) => Dismissed.Add(notification.Source + "");
}
