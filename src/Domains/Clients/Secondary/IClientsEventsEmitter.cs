namespace Cafe.Domains.Clients.Secondary;

/// <summary>The steps of the client's road that statistics and other domains react to.</summary>
public interface IClientsEventsEmitter
{
    void OnClientServedOnCounter(Client.ClientController client);

    void OnClientSitDown(Client.ClientController client);

    void OnClientConsumedProducts(Client.ClientController client);

    void OnClientServedOnTable(Client.ClientController client);
}
