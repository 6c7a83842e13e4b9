namespace Cafe.Domains.Clients.Secondary;

/// <summary>What the clients need of the waiters: a seated client wakes the idle ones, so that they look for work at once.</summary>
public interface IClientsWaiters
{
    void SendToHiredWaiters(string eventName);
}
