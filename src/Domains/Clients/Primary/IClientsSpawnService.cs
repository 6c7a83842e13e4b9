using Cafe.Domains.Clients.Client;

namespace Cafe.Domains.Clients.Primary;

/// <summary>Puts a new client into the world at once, outside the clients' own arrivals (a car's passenger, an influencer).</summary>
public interface IClientsSpawnService
{
    /// <summary>The new client, or none when the cafe has no room for another.</summary>
    ClientController? SpawnClient();

    /// <summary>
    /// The new client, first handed to <paramref name="beforeSpawn"/>: its state machine starts with the spawn, and may
    /// ask at once about what the caller sets up. None when the cafe has no room for another.
    /// </summary>
    ClientController? SpawnClient(Action<ClientController>? beforeSpawn);
}
