namespace Cafe.Game.Ports.LiveOps;

/// <summary>The in-game notifications bar.</summary>
public interface INotificationsService
{
    void Notify(string source, string eventName);

    /// <summary>Takes the first notice of that source and event off the bar, if there is one.</summary>
    void Dismiss(string source, string eventName)
    {
    }

    /// <summary>A notification that disappears by itself after the given seconds.</summary>
    void NotifyWithTimeOut(string source, string eventName, float seconds);
}
