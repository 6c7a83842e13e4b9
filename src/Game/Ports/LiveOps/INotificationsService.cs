namespace Cafe.Game.Ports.LiveOps;

/// <summary>The in-game notifications bar.</summary>
public interface INotificationsService
{
    void Notify(string source, string eventName);
}
