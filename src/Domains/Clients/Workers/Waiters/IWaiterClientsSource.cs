namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>The clients as the waiters' planning sees them, in the clients system's order.</summary>
public interface IWaiterClientsSource
{
    void CollectClients(List<IWaitingClient> clients);
}
