using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;

namespace Cafe.Domains.Clients.UseCases;

public sealed class ClientsSpawnUseCases(IClientsSystem clients)
{
    /// <summary>A new client put into the world at once (a car's passenger).</summary>
    public ClientController? SpawnClient()
    {
        var client = clients.CreateClient();
        client?.SpawnInWorld();
        return client;
    }
}
