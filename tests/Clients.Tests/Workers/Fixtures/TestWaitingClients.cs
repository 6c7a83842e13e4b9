/*
 * Stands in for the cafe's guests when waiters plan deliveries: it implements IWaiterClientsSource
 * over a list that tests fill through Add. The planning reads waiting time, order and storage from
 * the Client objects, and tests change those objects later to act out a client leaving or waiting
 * longer.
 */
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Tests.Workers.Fixtures;

/// <summary>Clients for the waiters' planning, each with its own storage sized by its order.</summary>
internal sealed class TestWaitingClients : IWaiterClientsSource
{
    public List<Client> Clients { get; } = [];

    /// <summary>
    /// Appends to the caller's list without clearing it, in the order the clients were added; tests
    /// on equal waiting times rely on that order.
    /// </summary>
    public void CollectClients(List<IWaitingClient> clients) => clients.AddRange(Clients);

    /// <summary>
    /// Counts the order by product to set the limits: COFFEE, COFFEE, CAKE gives a storage of 3
    /// with at most 2 coffees and 1 cake. No more can then be reserved for the client than it
    /// ordered.
    /// </summary>
    public Client Add(ITransferContainerSystem containers, int id, float waited, params string[] order)
    {
        var owner = new TestStorage(id.ToString(System.Globalization.CultureInfo.InvariantCulture), StorageOwnership.PEOPLE, order.Length);
        foreach (var group in order.GroupBy(p => p))
        {
            owner.Limit(group.Key, group.Count());
        }

        var client = new Client(owner, containers.Create(eStorageContainerType.Input, owner, owner), waited, order);
        Clients.Add(client);
        return client;
    }

    public sealed class Client(TestStorage owner, StorageContainer storage, float waited, IReadOnlyList<string> order) : IWaitingClient
    {
        public TestStorage Owner { get; } = owner;

        public float TimeWaiting { get; set; } = waited;

        /// <summary>
        /// Read from the owner at each call, so a test can set Owner.Available to false in the
        /// middle of a run.
        /// </summary>
        public bool IsStorageAvailable => Owner.Available;

        public StorageContainer? Storage { get; } = storage;

        public IReadOnlyList<string> OrderedProductIds { get; } = order;

        /// <summary>
        /// Null until a test assigns one; planning tests that never walk a waiter to the table
        /// leave it so.
        /// </summary>
        public SlotController? DeliverSlot { get; set; }

        public SlotController? PickDeliverSlot() => DeliverSlot;
    }
}
