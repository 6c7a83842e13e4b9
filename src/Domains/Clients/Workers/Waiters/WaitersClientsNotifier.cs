using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>Hands the clients' news (a client sat down) to every waiter working in a zone.</summary>
internal sealed class WaitersClientsNotifier(IWaiterSystem waiters) : IClientsWaiters
{
    public void SendToHiredWaiters(string eventName)
    {
        var hired = waiters.HiredWaiters;
        for (var i = 0; i < hired.Count; i++)
        {
            hired[i].SendEvent(eventName);
        }
    }
}
