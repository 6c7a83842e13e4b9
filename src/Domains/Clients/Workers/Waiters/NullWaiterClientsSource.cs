namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>No client waits for a waiter until the clients are installed.</summary>
public sealed class NullWaiterClientsSource : IWaiterClientsSource
{
    public void CollectClients(List<IWaitingClient> clients)
    {
    }
}
