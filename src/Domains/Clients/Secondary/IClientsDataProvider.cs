using System.Numerics;

namespace Cafe.Domains.Clients.Secondary;

public interface IClientsDataProvider
{
    Vector3 SpawnPoint { get; }

    /// <summary>Where clients on foot walk before they queue; none when the scene has no entry point.</summary>
    Vector3? EntryPoint { get; }

    float GetClientBaseSpeed();

    float ClientsPerMinute { get; }

    float ClientSpawnInterval { get; }
}
