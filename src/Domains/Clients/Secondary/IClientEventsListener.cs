namespace Cafe.Domains.Clients.Secondary;

/// <summary>An outside party that follows one client (an influencer's guest).</summary>
public interface IClientEventsListener
{
    void OnClientSpawned(Client.ClientController client);

    void OnClientLeaves(Client.ClientController client);

    void OnClientDespawned(Client.ClientController client);
}
