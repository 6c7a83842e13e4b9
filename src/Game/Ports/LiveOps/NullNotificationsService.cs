namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullNotificationsService : INotificationsService
{
    public void Notify(NotificationSubject subject, string eventName)
    {
    }

    public void NotifyWithTimeOut(NotificationSubject subject, string eventName, float seconds)
    {
    }
}
