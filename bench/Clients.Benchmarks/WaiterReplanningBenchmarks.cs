using Autofac;
using BenchmarkDotNet.Attributes;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Clients.Benchmarks;

/// <summary>
/// The waiters' re-planning when one reaches the kitchen: every queued waiter's reservations are dropped and made
/// again, the arrived one first, over 100 clients waiting for one to three products from three outputs.
/// </summary>
[MemoryDiagnoser]
public class WaiterReplanningBenchmarks
{
    private static readonly string[] Products = ["COFFEE", "JUICE", "CAKE"];

    private readonly List<StorageContainer> _hands = [];
    private readonly List<List<PendingTransfer>> _pending = [];
    private WaiterReservationPlanner _planner = null!;
    private IContainer? _transfers;

    [Params(100)]
    public int Clients { get; set; }

    [Params(10)]
    public int Waiters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The transfers as the game installs them, with a silent log and an emitter that tells nobody.
        var builder = new ContainerBuilder();
        new TransfersInstaller().Install(builder);
        builder.RegisterInstance(new SilentLog()).As<ILog>();
        builder.RegisterInstance(new BenchStorage("NONE", StorageOwnership.ZONE, 0)).As<IStorageEventsEmitter>();
        _transfers = builder.Build();
        var containers = _transfers.Resolve<ITransferContainerSystem>();
        containers.Initialize();
        for (var i = 0; i < Products.Length; i++)
        {
            var owner = new BenchStorage("KITCHEN_" + i, StorageOwnership.ZONE, 1000);
            containers.Create(eStorageContainerType.Output, owner, owner).RawData.AddAmount(Products[i], 1000);
        }

        var clients = new BenchClients();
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

        _planner = new WaiterReservationPlanner(_transfers.Resolve<ITransfers>(), containers, clients, static _ => null);
        Replan();
    }

    [GlobalCleanup]
    public void Cleanup() => _transfers?.Dispose();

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
