using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>Until statistics and tips follow the road, its steps reach nobody.</summary>
public sealed class NullClientsEventsEmitter : IClientsEventsEmitter
{
    public void OnClientServedOnCounter(ClientController client)
    {
    }

    public void OnClientSitDown(ClientController client)
    {
    }

    public void OnClientConsumedProducts(ClientController client)
    {
    }

    public void OnClientServedOnTable(ClientController client)
    {
    }
}
