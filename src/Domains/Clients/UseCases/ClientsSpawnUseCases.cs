using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;

namespace Cafe.Domains.Clients.UseCases;

internal sealed class ClientsSpawnUseCases(IClientsSystem clients) : IClientsSpawnService
{
    /// <summary>A new client put into the world at once (a car's passenger).</summary>
    public ClientController? SpawnClient() => SpawnClient(null);

    /// <summary>
    /// A new client put into the world at once, first handed to <paramref name="beforeSpawn"/>: its state machine
    /// starts with the spawn, and may ask at once about what the caller sets up.
    /// </summary>
    public ClientController? SpawnClient(Action<ClientController>? beforeSpawn)
    {
        var client = clients.CreateClient();
        if (client == null)
        {
            return null;
        }

        beforeSpawn?.Invoke(client);
        client.SpawnInWorld();
        return client;
    }
}
