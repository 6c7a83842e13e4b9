using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>The clients as the waiters' planning reads them, in the clients system's order.</summary>
internal sealed class WaiterClientsSource(IClientsSystem clients) : IWaiterClientsSource
{
    public void CollectClients(List<IWaitingClient> waiting)
    {
        ArgumentNullException.ThrowIfNull(waiting);
        foreach (var client in clients.Clients)
        {
            waiting.Add(client);
        }
    }
}
