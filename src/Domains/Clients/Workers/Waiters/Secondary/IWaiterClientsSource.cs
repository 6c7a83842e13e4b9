namespace Cafe.Domains.Clients.Workers.Waiters.Secondary;

/// <summary>
/// The clients as the waiters' planning sees them, in the clients system's order. The clients domain serves it from
/// its own clients; tests and benchmarks bind clients of their own.
/// </summary>
public interface IWaiterClientsSource
{
    void CollectClients(List<IWaitingClient> clients);
}
