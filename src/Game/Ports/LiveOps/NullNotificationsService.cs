namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullNotificationsService : INotificationsService
{
    public void Notify(string source, string eventName)
    {
    }

    public void NotifyWithTimeOut(string source, string eventName, float seconds)
    {
    }
}
