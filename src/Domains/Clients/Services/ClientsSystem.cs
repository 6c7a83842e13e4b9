/*
 * Keeps the clients now in the cafe, keyed by their person id, and brings in new ones at a steady
 * pace. Tick adds up frame time and, once the spawn interval is passed, calls CreateClient, which
 * has the people system make the person and records it here, then spawns it in the world.
 * RemoveClient undoes both registrations.
 */
using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;

namespace Cafe.Domains.Clients.Services;

/// <summary>The registry of the cafe's clients and the arrival of one client on foot every 60 / clients-per-minute seconds.</summary>
internal sealed class ClientsSystem : IClientsSystem
{
    private readonly ICafePeopleSystem _people;
    private readonly IClientsDataProvider _data;
    private readonly Func<IClientsOrderService> _orders;
    private Dictionary<int, ClientController> _clients = [];
    private float _accumulated;

    /// <summary>The order service is asked for only when the deck is rebuilt, since it needs the economy.</summary>
    public ClientsSystem(ICafePeopleSystem people, IClientsDataProvider data, Func<IClientsOrderService> orders)
    {
        _orders = orders ?? throw new ArgumentNullException(nameof(orders));
        _people = people ?? throw new ArgumentNullException(nameof(people));
        _data = data ?? throw new ArgumentNullException(nameof(data));
    }

    public float ClientsPerMinute => _data.ClientsPerMinute;

    public IReadOnlyCollection<ClientController> Clients => _clients.Values;

    public Vector3 SpawnPoint => _data.SpawnPoint;

    public void Initialize()
    {
        _clients = [];
        _accumulated = 0f;
    }

    public void Tick(float deltaTime)
    {
        // A rate of zero or less stops arrivals before time is added, so the time gathered so far
        // waits for a positive rate.
        if (ClientsPerMinute <= 0f)
        {
            return;
        }

        _accumulated += deltaTime;
        if (_accumulated > _data.ClientSpawnInterval)
        {
            // The excess is dropped, not carried over: with a 10 second interval, 9.9 plus a 0.3
            // second frame gives 10.2 and restarts at 0. One tick brings at most one client, and a
            // failed creation also waits a full interval.
            _accumulated = 0f;
            CreateClient()?.SpawnInWorld();
        }
    }

    public bool TryGetClient(int id, out ClientController client) => _clients.TryGetValue(id, out client!);

    public void Dispose() => _clients.Clear();

    public ClientController? CreateClient()
    {
        // No person, or one that is not a client, gives null and leaves the registry untouched.
        if (_people.CreateController(eCafePeopleType.CLIENT) is not ClientController client)
        {
            return null;
        }

        _clients[client.Id] = client;
        return client;
    }

    public void RemoveClient(ClientController client)
    {
        ArgumentNullException.ThrowIfNull(client);
        _clients.Remove(client.Id);
        _people.RemovePerson(client);
    }

    public List<object> GenerateSaveModel() => [];

    public void PostLoad()
    {
    }

    public void ReconfigureOrdersDeck() => _orders().ReconfigureOrdersDeck();
}
