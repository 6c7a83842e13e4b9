using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Installer;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Tests.Workers.Fixtures;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Zones.Transfers;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Clients.Tests.Scenario;

/// <summary>
/// The client's road with real staff: baristas hired and assigned to the counter, waiters to the room, clients
/// arriving at a rate, and the kitchen's drinks handed over at the counter's waiter pick-up point, topped up as a
/// kitchen would make them. Every frame runs the people, the zones, the clients' arrival and the walk, in that order.
/// What the clients pay and are refunded moves a real balance, and the money ledger checks every frame of a run.
/// </summary>
public sealed class StaffedCafe : IDisposable
{
    private const int KitchenStock = 6;

    private readonly Dictionary<int, Track> _tracks = [];

    private StaffedCafe(float clientsPerMinute, int seats)
    {
        var globals = RoadCafe.Globals();
        globals.Floats[ClientsGlobalNames.CLIENT_PER_MINUTE] = clientsPerMinute;
        Road = RoadCafe.Create(globals, seats, paying: true, extra: b =>
        {
            new StaffInstaller().Install(b);
            new Cafe.Game.Composition.Staff.StaffUIAdaptersInstaller().Install(b);
            b.RegisterInstance(Recorder).As<IUpdateQuestsService>().As<People.Secondary.IStatisticsService>()
                .As<IUIEmployeesEventsListener>().As<IProblemNotificationsService>();
            b.RegisterType<FixedTraits>().As<IEmployeeTraitsService>().AsSelf().SingleInstance();
        });
        var staff = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "staff.json"));
        if (!Road.Cafe.Zones.GameData.Model.Set(Road.Cafe.Zones.GameData.Model, staff))
        {
            throw new InvalidDataException("content/gamedata/staff.json did not read");
        }

        Employees = Road.Resolve<IEmployeesSystem>();
        Employees.Initialize();
        Clients = Road.Resolve<IClientsSystem>();
        Clients.Initialize();
        var owner = new TestStorage("COUNTER", StorageOwnership.ZONE, 50);
        Kitchen = Road.Resolve<ITransferContainerSystem>().Create(eStorageContainerType.Output, owner, owner);
        Money = Road.MoneyLedger();
    }

    public RoadCafe Road { get; }

    /// <summary>The till's balance, checked every frame of <see cref="Run"/> against what the clients paid and were refunded.</summary>
    public BalanceLedger Money { get; }

    public StaffRecorder Recorder { get; } = new();

    public IEmployeesSystem Employees { get; }

    public IClientsSystem Clients { get; }

    /// <summary>The drinks ready for the waiters.</summary>
    public StorageContainer Kitchen { get; }

    public int ServedAtCounter { get; private set; }

    public int ServedAtTable { get; private set; }

    public int Left { get; private set; }

    public double Seconds { get; private set; }

    /// <param name="seats">The seats bonus of every table.</param>
    public static StaffedCafe Create(float clientsPerMinute, int seats = 2) => new(clientsPerMinute, seats);

    public int Assign(string zoneId)
    {
        var candidate = Employees.CreateEmployee() ?? throw new InvalidOperationException("no candidate");
        return Employees.AssociateToZone(Employees.HireEmployee(candidate), zoneId);
    }

    public void Run(double seconds)
    {
        var step = Road.Cafe.Zones.Host.StepSeconds;
        var frames = (int)Math.Ceiling(seconds / step);
        for (var i = 0; i < frames; i++)
        {
            Step();
            Money.AfterFrame();
            Observe();
        }
    }

    /// <summary>One frame of the cafe, the kitchen topped up first, without watching the clients' states.</summary>
    public void Step()
    {
        var step = Road.Cafe.Zones.Host.StepSeconds;
        if (Kitchen.RawData.GetItemAmount(RoadCafe.Drink) < KitchenStock)
        {
            Kitchen.RawData.AddAmount(RoadCafe.Drink, 1);
        }

        Road.Cafe.Frame();
        Clients.Tick((float)step);
        Seconds += step;
    }

    /// <summary>The clients still in the cafe that have not changed state for longer than <paramref name="seconds"/>.</summary>
    public List<string> StuckFor(double seconds)
    {
        var stuck = new List<string>();
        foreach (var client in Clients.Clients)
        {
            if (_tracks.TryGetValue(client.Id, out var track) && Seconds - track.Since > seconds)
            {
                stuck.Add("client " + client.Id + " in " + client.State + " since " + track.Since.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " s");
            }
        }

        return stuck;
    }

    public void Dispose() => Road.Dispose();

    private void Observe()
    {
        foreach (var client in Clients.Clients)
        {
            if (!_tracks.TryGetValue(client.Id, out var track))
            {
                _tracks[client.Id] = track = new Track { State = client.State, Since = Seconds };
            }

            if (track.State == client.State)
            {
                continue;
            }

            if (track.State == eClientState.MAKING_ORDER && client.State == eClientState.HEADING_TO_TABLE)
            {
                ServedAtCounter++;
            }

            if (track.State == eClientState.WAITING_PRODUCTS && client.State == eClientState.LEAVING && client.Order is { HasPendingProducts: false })
            {
                ServedAtTable++;
            }

            if (client.State == eClientState.LEAVING)
            {
                Left++;
            }

            track.State = client.State;
            track.Since = Seconds;
        }
    }

    private sealed class Track
    {
        public eClientState State { get; set; }

        public double Since { get; set; }
    }
}
