namespace Cafe.Game.Ports.Production;

/// <summary>The waiters; disposing cancels their reservations in the queue.</summary>
public interface IWaitersGameService
{
    void Initialize();

    void Dispose();
}
