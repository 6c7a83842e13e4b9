/*
 * Hands the planning one reader per present client, in the order the clients are enumerated. A
 * reader is made when its client is first seen and asks the client anew at each access, so keeping
 * it between calls leaves no stale values. Readers of clients who have left are dropped at the end
 * of a collection.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>The clients system's clients as the waiters' planning reads them; one reader per client, kept while it is in the cafe.</summary>
internal sealed class ClientsWaiterSource(IClientsSystem clients) : IWaiterClientsSource
{
    private readonly Dictionary<ClientController, WaitingClient> _readers = [];
    /// <summary>
    /// Scratch list for pruning, empty between calls.
    /// </summary>
    private readonly List<ClientController> _gone = [];

    public void CollectClients(List<IWaitingClient> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        var present = clients.Clients;
        foreach (var client in present)
        {
            if (!_readers.TryGetValue(client, out var reader))
            {
                reader = new WaitingClient(client);
                _readers.Add(client, reader);
            }

            into.Add(reader);
        }

        // Each present client has a reader by now, so a surplus means some have left: 5 readers
        // for 4 clients leave one to remove. Equal counts spare building the set.
        if (_readers.Count > present.Count)
        {
            Prune(present);
        }
    }

    private void Prune(IReadOnlyCollection<ClientController> present)
    {
        var set = new HashSet<ClientController>(present);
        // Departed clients are gathered first, so the dictionary is not changed while its keys are
        // enumerated.
        foreach (var client in _readers.Keys)
        {
            if (!set.Contains(client))
            {
                _gone.Add(client);
            }
        }

        for (var i = 0; i < _gone.Count; i++)
        {
            _readers.Remove(_gone[i]);
        }

        _gone.Clear();
    }

    private sealed class WaitingClient(ClientController client) : IWaitingClient
    {
        private static readonly IReadOnlyList<string> NoOrder = [];

        public float TimeWaiting => client.ClientModel.TimeWaiting;

        public bool IsStorageAvailable => client.IsStorageAvailable();

        public StorageContainer? Storage => client.Storage;

        /// <summary>
        /// A client without an order reads as an empty list, so callers can loop without a null
        /// check.
        /// </summary>
        public IReadOnlyList<string> OrderedProductIds => client.Order?.OrderedProductIds ?? NoOrder;

        public SlotController? PickDeliverSlot() =>
            client.Blackboard.Table?.Slots.GetRandomSlot(static slot => slot.Type == (int)eSlotType.DELIVER);
    }
}
