using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Primary;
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
            [ClientsGlobalNames.CLIENT_MOVEMENT_SPEED] = 3f,
            [ClientsGlobalNames.CLIENT_PER_MINUTE] = 0f,
            [CounterDeskZoneController.COUNTER_DESK_JOB_DURATION] = 2f,
            ["CONSUME_PRODUCTS_TIME"] = 3f,
            [ClientsGlobalNames.TIP_PERCENTAGE] = 0.1f,
        },
    };

    /// <param name="paying">Payments and refunds also go through the game's order service into a real money balance, <see cref="Till"/>.</param>
    public static RoadCafe Create(SettableGlobals? globals = null, int seats = 2, Action<ContainerBuilder>? extra = null, bool paying = false)
    {
        var orders = new RecordingOrders();
        var cafe = PeopleCafe.Create(builder => TestCounterSide.Register(builder, new SettableBonuses { Seats = seats }, globals ?? Globals(), b =>
        {
            new ClientsInstaller().Install(b);
            b.RegisterInstance(orders).As<IClientsOrderService>();
            extra?.Invoke(b);
        }));
        if (paying)
        {
            orders.Till = new OrderTill(cafe.Resolve<IZonesSystem>(), cafe.Log);
        }

        return new RoadCafe(cafe, orders);
    }

    /// <summary>The money balance of a paying cafe.</summary>
    public OrderTill Till => Orders.Till ?? throw new InvalidOperationException("This cafe was made without a till.");

    /// <summary>
    /// The ledger of the till's balance: between two frames it moves only by the orders paid (their lines' prices)
    /// and the lines refunded, as the clients' road recorded them.
    /// </summary>
    public BalanceLedger MoneyLedger()
    {
        var paidRead = 0;
        var refundedRead = 0;
        return new BalanceLedger(Till.Money.GetAmount)
            .Records("paid", () => Since(Orders.Paid, ref paidRead))
            .Records("refunded", () => -Since(Orders.RefundedAmounts, ref refundedRead));
    }

    private static double Since(List<double> records, ref int read)
    {
        var sum = 0d;
        for (; read < records.Count; read++)
        {
            sum += records[read];
        }

        return sum;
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

    /// <summary>
    /// Orders of one drink (none when <see cref="Empty"/>), with every payment, tip and refund recorded; with a till,
    /// the payments, tips and refunds also go through the game's order service.
    /// </summary>
    public sealed class RecordingOrders : IClientsOrderService
    {
        public OrderTill? Till { get; set; }

        public double Price { get; set; } = 5;

        public bool Empty { get; set; }

        public List<double> Paid { get; } = [];

        public List<double> Tips { get; } = [];

        public List<int> Refunded { get; } = [];

        /// <summary>The prices of the lines of each refund.</summary>
        public List<double> RefundedAmounts { get; } = [];

        public List<int> Cancelled { get; } = [];

        public void ReconfigureOrdersDeck()
        {
        }

        public ClientOrder CreateOrder(ClientController client) =>
            new(Empty ? [] : [new ClientOrderProduct { id = Drink, visualId = Drink, categoryId = Drink, costPerItem = Price }]);

        public void Pay(ClientController client, ClientOrder order)
        {
            Paid.Add(order.Total());
            Till?.Orders.Pay(client, order);
        }

        public void LeaveTip(double tipAmount)
        {
            Tips.Add(tipAmount);
            Till?.Orders.LeaveTip(tipAmount);
        }

        public double CalculateTip(ClientController client, ClientOrder order) => order.Total() * 0.1;

        public void Refund(ClientController client, IReadOnlyList<ClientOrderProduct> lines)
        {
            Refunded.Add(client.Id);
            RefundedAmounts.Add(lines.Sum(l => l.Total));
            Till?.Orders.Refund(client, lines);
        }

        public void CancelReservations(ClientController client) => Cancelled.Add(client.Id);
    }
}
