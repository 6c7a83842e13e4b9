namespace Cafe.Game.Ports.LiveOps;

/// <summary>The in-game notifications bar.</summary>
public interface INotificationsService
{
    void Notify(NotificationSubject subject, string eventName);

    /// <summary>Takes the first notice of that subject and event off the bar, if there is one.</summary>
    void Dismiss(NotificationSubject subject, string eventName)
    {
    }

    /// <summary>A notification that disappears by itself after the given seconds.</summary>
    void NotifyWithTimeOut(NotificationSubject subject, string eventName, float seconds);
}
