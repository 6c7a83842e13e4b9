/*
 * Separates the notification logic from the device's service: the manager creates notifications
 * here, hands them back for scheduling and passes on focus changes.
 */
namespace Cafe.Server.Notifications;

/// <summary>The platform's local-notifications service.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    void RegisterChannel(GameNotificationChannel channel);

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification notification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the application, or null.</summary>
    IGameNotification? GetLastNotification();

    /// <summary>
    /// The manager calls this before it reads the saved file or cancels scheduled notifications.
    /// </summary>
    void OnForeground();

    void OnBackground();
}
