using System.Numerics;

namespace Cafe.Domains.Clients.Secondary;

public interface IClientsDataProvider
{
    Vector3 SpawnPoint { get; }

    float GetClientBaseSpeed();

    float ClientsPerMinute { get; }

    float ClientSpawnInterval { get; }
}
