using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Clients.Tests.Fixtures;

/// <summary>
/// The first city's counter, desks and tables with real clients walking their road in the headless host.
/// The orders are a fake that sells one coffee at a fixed price and records what was paid; a barista is a
/// desk's assigned id and a waiter is a delivery into the client's storage, as the staff would make them.
/// </summary>
public sealed class RoadCafe : IDisposable
{
    public const string Drink = "COFFEE";

    private RoadCafe(PeopleCafe cafe, RecordingOrders orders)
    {
        Cafe = cafe;
        Orders = orders;
        var satisfaction = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "clients.json"));
        if (!cafe.Zones.GameData.Model.Set(cafe.Zones.GameData.Model, satisfaction))
        {
            throw new InvalidDataException("content/gamedata/clients.json did not read");
        }
    }

    public PeopleCafe Cafe { get; }

    public RecordingOrders Orders { get; }

    public CounterZoneController Counter => (CounterZoneController)Cafe.Zones.Zone("COUNTER");

    public IReadOnlyList<CounterDeskZoneController> Desks => Counter.Desks;

    public List<TableZoneController> Tables => Cafe.Resolve<IZonesSystem>().Find<TableZoneController>(static _ => true);

    public static SettableGlobals Globals() => new()
    {
        Floats =
        {
            [ClientsDataProvider.CLIENT_MOVEMENT_SPEED] = 3f,
            [ClientsDataProvider.CLIENT_PER_MINUTE] = 0f,
            [CounterDeskZoneController.COUNTER_DESK_JOB_DURATION] = 2f,
            ["CONSUME_PRODUCTS_TIME"] = 3f,
            [ClientsOrderService.TIP_PERCENTAGE] = 0.1f,
        },
    };

    public static RoadCafe Create(SettableGlobals? globals = null, int seats = 2, Action<ContainerBuilder>? extra = null)
    {
        var orders = new RecordingOrders();
        var cafe = PeopleCafe.Create(builder => TestCounterSide.Register(builder, new SettableBonuses { Seats = seats }, globals ?? Globals(), b =>
        {
            new ClientsInstaller().Install(b);
            b.RegisterInstance(orders).As<IClientsOrderService>();
            extra?.Invoke(b);
        }));
        return new RoadCafe(cafe, orders);
    }

    public T Resolve<T>()
        where T : notnull => Cafe.Resolve<T>();

    public ClientController SpawnClient()
    {
        var client = (ClientController)(Cafe.People.CreateController(eCafePeopleType.CLIENT) ?? throw new InvalidOperationException("no client could be made"));
        client.SpawnInWorld();
        return client;
    }

    /// <summary>A waiter's delivery: one unit of each pending line into the client's storage.</summary>
    public static void Serve(ClientController client)
    {
        var pending = client.Order!.PendingProductIds.ToList();
        foreach (var id in pending)
        {
            client.Storage!.RawData.AddAmount(id, 1);
        }
    }

    public void RunUntil(string label, Func<bool> condition, double maxSeconds) => Cafe.RunUntil(label, condition, maxSeconds);

    public void Dispose() => Cafe.Dispose();

    /// <summary>Orders of one drink (none when <see cref="Empty"/>), with every payment, tip and refund recorded.</summary>
    public sealed class RecordingOrders : IClientsOrderService
    {
        public double Price { get; set; } = 5;

        public bool Empty { get; set; }

        public List<double> Paid { get; } = [];

        public List<double> Tips { get; } = [];

        public List<int> Refunded { get; } = [];

        public List<int> Cancelled { get; } = [];

        public void ReconfigureOrdersDeck()
        {
        }

        public ClientOrder CreateOrder(ClientController client) =>
            new(Empty ? [] : [new ClientOrderProduct { id = Drink, visualId = Drink, categoryId = Drink, costPerItem = Price }]);

        public void Pay(ClientController client, ClientOrder order) => Paid.Add(order.Total());

        public void LeaveTip(double tipAmount) => Tips.Add(tipAmount);

        public double CalculateTip(ClientController client, ClientOrder order) => order.Total() * 0.1;

        public void Refund(ClientController client, IReadOnlyList<ClientOrderProduct> lines) => Refunded.Add(client.Id);

        public void CancelReservations(ClientController client) => Cancelled.Add(client.Id);
    }
}
