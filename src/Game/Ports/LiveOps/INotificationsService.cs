namespace Cafe.Game.Ports.LiveOps;

/// <summary>The in-game notifications bar.</summary>
public interface INotificationsService
{
    void Notify(string source, string eventName);

    /// <summary>A notification that disappears by itself after the given seconds.</summary>
    void NotifyWithTimeOut(string source, string eventName, float seconds);
}
