using Autofac;
using BenchmarkDotNet.Attributes;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Workers.Waiters.Primary;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Clients.Benchmarks;

/// <summary>
/// The waiters' re-planning when one reaches the kitchen: every queued waiter's reservations are dropped and made
/// again, the arrived one first, over 100 clients waiting for one to three products from three outputs. The planner
/// is the one the clients' installers build in the first city's cafe, reading the benchmark's clients.
/// </summary>
[MemoryDiagnoser]
public class WaiterReplanningBenchmarks
{
    private static readonly string[] Products = ["COFFEE", "JUICE", "CAKE"];

    private readonly List<StorageContainer> _hands = [];
    private readonly List<List<PendingTransfer>> _pending = [];
    private StaffCafe _cafe = null!;
    private IWaiterReservationPlanner _planner = null!;

    [Params(100)]
    public int Clients { get; set; }

    [Params(10)]
    public int Waiters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var clients = new BenchClients();
        // The storage events tell nobody, so that the figure is the planner's and not the listeners'.
        _cafe = StaffCafe.Create(b =>
        {
            b.RegisterInstance(clients).As<IWaiterClientsSource>();
            b.RegisterInstance(new BenchStorage("NONE", StorageOwnership.ZONE, 0)).As<IStorageEventsEmitter>();
        });
        var containers = _cafe.Cafe.Resolve<ITransferContainerSystem>();
        for (var i = 0; i < Products.Length; i++)
        {
            var owner = new BenchStorage("KITCHEN_" + i, StorageOwnership.ZONE, 1000);
            containers.Create(eStorageContainerType.Output, owner, owner).RawData.AddAmount(Products[i], 1000);
        }

        for (var c = 0; c < Clients; c++)
        {
            var order = new List<string>();
            for (var p = 0; p <= c % 3; p++)
            {
                order.Add(Products[(c + p) % Products.Length]);
            }

            var owner = new BenchStorage((1000 + c).ToString(System.Globalization.CultureInfo.InvariantCulture), StorageOwnership.PEOPLE, order.Count);
            clients.List.Add(new BenchClient(containers.Create(eStorageContainerType.Input, owner, owner), (c * 37) % 60, order));
        }

        for (var w = 0; w < Waiters; w++)
        {
            var owner = new BenchStorage((w + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StorageOwnership.PEOPLE, 2);
            _hands.Add(containers.Create(eStorageContainerType.Input, owner, owner));
            _pending.Add([]);
        }

        _planner = _cafe.Cafe.Resolve<IWaiterReservationPlanner>();
        Replan();
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark]
    public int Replan()
    {
        for (var w = 0; w < _pending.Count; w++)
        {
            var pending = _pending[w];
            for (var i = 0; i < pending.Count; i++)
            {
                pending[i].Cancel();
            }

            pending.Clear();
        }

        var reserved = 0;
        for (var w = 0; w < _hands.Count; w++)
        {
            _planner.Reserve(_hands[w], _pending[w]);
            reserved += _pending[w].Count;
        }

        return reserved;
    }

    private sealed class BenchClients : IWaiterClientsSource
    {
        public List<IWaitingClient> List { get; } = [];

        public void CollectClients(List<IWaitingClient> clients) => clients.AddRange(List);
    }
}
