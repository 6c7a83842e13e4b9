using System.Numerics;
using Cafe.Domains.Clients.Client;

namespace Cafe.Domains.Clients.Primary;

/// <summary>The clients in the cafe by person id, and the arrival of clients on foot.</summary>
public interface IClientsSystem
{
    float ClientsPerMinute { get; }

    IReadOnlyCollection<ClientController> Clients { get; }

    Vector3 SpawnPoint { get; }

    void Initialize();

    void Tick(float deltaTime);

    bool TryGetClient(int id, out ClientController client);

    void Dispose();

    /// <summary>A new client, registered but not yet in the world; none when the people registry cannot make one.</summary>
    ClientController? CreateClient();

    void RemoveClient(ClientController client);

    /// <summary>Clients are never saved.</summary>
    List<object> GenerateSaveModel();

    void PostLoad();

    void ReconfigureOrdersDeck();
}
