/*
 * Checks a client's order from creation to refund through ClientOrderSubController, and tests
 * ClientOrder and the orders deck's card counts on their own. The controller belongs to a client
 * spawned in a test cafe but talks to a recording service and listener, so the tests read
 * payments, refunds, cancelled reservations and events from their lists. Refused calls do not
 * throw: they leave the order as it was and write an error to the cafe's log, whose exact text the
 * tests compare. The test that asks for a cafe has to dispose it.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Orders;

public class ClientOrderTests
{
    private readonly SettableGlobals _globals = new() { Floats = { [ClientsDataProvider.CLIENT_MOVEMENT_SPEED] = 1.5f } };
    private readonly RecordingOrderService _service = new();
    private readonly RecordingOrderListener _listener = new();

    /// <summary>
    /// Category and visual id are the same here, and the amount keeps its default, which totals as
    /// one unit: lines of 5 and 9 cost 14.
    /// </summary>
    private static ClientOrder Order(params (string Id, string Visual, double Cost)[] lines) =>
        new(lines.Select(l => new ClientOrderProduct { id = l.Id, visualId = l.Visual, categoryId = l.Visual, costPerItem = l.Cost }));

    private (PeopleCafe Cafe, ClientController Client, ClientOrderSubController Order) Client()
    {
        var cafe = PeopleCafe.Create(builder =>
            TestCounterSide.Register(builder, new SettableBonuses(), _globals, b => new ClientsInstaller().Install(b)));
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        // Built by hand, so that it uses the recording service and the log that the assertions
        // read.
        var order = new ClientOrderSubController(client, () => _service, cafe.Log);
        order.SetListeners(_listener);
        return (cafe, client, order);
    }

    [Fact]
    public void An_order_lists_its_lines_and_counts_pending_ones_by_what_the_bubble_shows()
    {
        var (cafe, _, order) = Client();
        // Here _ is a real variable and not a discard, so the cafe is disposed when the test ends.
        using var _ = cafe;

        // The two croissant products share the visual id CROISSANT, so the bubble count is 2
        // although their product ids differ.
        order.SetOrder(Order(("COFFEE", "COFFEE", 5), ("CROISSANT_1", "CROISSANT", 9), ("CROISSANT_2", "CROISSANT", 9)));

        Assert.True(order.HasOrder);
        Assert.Equal(["COFFEE", "CROISSANT_1", "CROISSANT_2"], order.OrderedProductIds);
        Assert.Equal(new Dictionary<string, int> { ["COFFEE"] = 1, ["CROISSANT"] = 2 }, order.PendingProductItemIds);
        Assert.Equal(["created"], _listener.Seen);

        // A second order is refused while one is active, so the three ids of the first remain.
        order.SetOrder(Order(("JUICE", "JUICE", 4)));
        Assert.Contains("client alread has an active order", cafe.Log.Errors);
        Assert.Equal(3, order.OrderedProductIds.Count);
    }

    [Fact]
    public void Each_delivery_counts_down_and_a_repeat_or_an_empty_one_is_refused()
    {
        var (cafe, _, order) = Client();
        using var _ = cafe;
        order.SetOrder(Order(("COFFEE", "COFFEE", 5), ("CROISSANT_1", "CROISSANT", 9)));

        // Zero units are refused, the next call delivers the one coffee, and the third finds that
        // line no longer pending and is logged as not part of the order. Just the middle call
        // raises events, "updated" before "received".
        order.ReceiveProduct("COFFEE", 0);
        order.ReceiveProduct("COFFEE", 1);
        order.ReceiveProduct("COFFEE", 1);

        Assert.Equal(["CROISSANT_1"], order.PendingProductIds);
        Assert.Equal(["created", "updated", "received COFFEE"], _listener.Seen);
        Assert.Contains("tried to receive 0 units of COFFEE", cafe.Log.Errors);
        Assert.Contains("tried to receive a product with id = COFFEE but it was not part of the order", cafe.Log.Errors);

        order.ReceiveProduct("CROISSANT_1", 1);
        Assert.False(order.HasPendingProducts);
    }

    [Fact]
    public void Paying_refunding_and_tipping_need_an_order_and_the_refund_covers_only_what_never_came()
    {
        var (cafe, _, order) = Client();
        using var _ = cafe;

        // Without an order, Pay and RequestRefund log one error each and nothing is paid.
        order.Pay();
        order.RequestRefund();
        Assert.Equal(2, cafe.Log.Errors.Count(e => e == "client has no order"));
        Assert.Equal(0d, order.CalculateTipAmount());
        Assert.Empty(_service.Paid);

        order.SetOrder(Order(("COFFEE", "COFFEE", 5), ("CROISSANT_1", "CROISSANT", 9)));
        order.Pay();
        order.ReceiveProduct("COFFEE", 1);
        // The coffee came and the croissant did not, so 9 of the 14 paid goes back.
        order.RequestRefund();

        Assert.Equal([14d], _service.Paid);
        Assert.Equal([("CROISSANT_1", 1, 9d)], _service.Refunded.Select(l => (l.id, l.amount, l.costPerItem)));

        order.ReceiveProduct("CROISSANT_1", 1);
        // Emptied so that the line from the first refund cannot be taken for one from the second.
        _service.Refunded.Clear();
        order.RequestRefund();
        Assert.Empty(_service.Refunded);
        Assert.Contains(cafe.Log.Entries, e => e.Message == "no products to refund!");
    }

    [Fact]
    public void An_order_keeps_its_lines_in_their_order_takes_the_first_of_a_repeated_id_and_finds_each_by_id()
    {
        var first = new ClientOrderProduct { id = "CAKE_1", visualId = "CAKE", costPerItem = 3 };
        var repeat = new ClientOrderProduct { id = "CAKE_1", visualId = "PIE", costPerItem = 100 };
        var coffee = new ClientOrderProduct { id = "COFFEE", visualId = "COFFEE", costPerItem = 5, amount = 2 };

        // The Select hides the array type, so the order is built from a plain sequence; a later
        // assertion passes a collection expression and must get the same lines.
        var order = new ClientOrder(new[] { first, coffee, repeat }.Select(line => line));

        Assert.Equal([first, coffee], order.Products);
        Assert.Equal(2, order.Count);
        Assert.Same(first, order.GetProduct("CAKE_1"));
        Assert.Same(coffee, order.GetProduct("COFFEE"));
        Assert.Null(order.GetProduct("coffee"));
        Assert.Null(order.GetProduct("TEA"));
        // 3 + 2 x 5 = 13; the repeated CAKE_1 at 100 adds nothing.
        Assert.Equal(13d, order.Total());
        Assert.Equal([first, coffee], new ClientOrder([first, coffee, repeat]).Products);
        Assert.Empty(new ClientOrder([]).Products);
    }

    [Fact]
    public void Clients_sharing_the_pending_counts_each_read_their_own_order()
    {
        var (cafe, client, _) = Client();
        using var disposing = cafe;
        var other = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        // Both controllers get this one dictionary for their counts, so a read must not show
        // entries left by the other's order: the first reads COFFEE 1 and CROISSANT 2, the second
        // TEA 1 alone.
        var shared = new Dictionary<string, int>(StringComparer.Ordinal);
        var first = new ClientOrderSubController(client, () => _service, cafe.Log, shared);
        var second = new ClientOrderSubController(other, () => _service, cafe.Log, shared);
        first.SetOrder(Order(("COFFEE", "COFFEE", 5), ("CROISSANT_1", "CROISSANT", 9), ("CROISSANT_2", "CROISSANT", 9)));
        second.SetOrder(Order(("TEA", "TEA", 4)));

        Assert.Equal(new Dictionary<string, int> { ["COFFEE"] = 1, ["CROISSANT"] = 2 }, first.PendingProductItemIds);
        Assert.Equal(new Dictionary<string, int> { ["TEA"] = 1 }, second.PendingProductItemIds);
        first.ReceiveProduct("CROISSANT_1", 1);
        Assert.Equal(new Dictionary<string, int> { ["COFFEE"] = 1, ["CROISSANT"] = 1 }, first.PendingProductItemIds);
        second.ReceiveProduct("TEA", 1);
        Assert.Empty(second.PendingProductItemIds);
    }

    [Fact]
    public void Clearing_empties_the_order_and_gives_back_the_counter_reservations()
    {
        var (cafe, client, order) = Client();
        using var _ = cafe;
        order.SetOrder(Order(("COFFEE", "COFFEE", 5)));
        // Gives the clearing an attending employee to remove, so the empty list afterwards means
        // something.
        order.AddAttendingEmployee(4, "BARISTA");

        order.ClearOrder();

        Assert.False(order.HasOrder);
        Assert.Empty(order.OrderedProductIds);
        Assert.Empty(order.AttendingEmployees);
        Assert.Equal([client], _service.Cancelled);
    }

    /// <summary>
    /// Dividing by the greatest common divisor keeps the shares with the fewest cards: 4, 0 and 6
    /// have the divisor 2 and give 2, 0 and 3. A zero weight keeps its place with no copies, and
    /// weights that are all zero must not lead to a division by zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 4, 0, 6 }, new[] { 2, 0, 3 })]
    [InlineData(new[] { 0, 0 }, new[] { 0, 0 })]
    [InlineData(new[] { 7 }, new[] { 1 })]
    [InlineData(new int[0], new int[0])]
    public void The_orders_deck_holds_each_category_by_its_weight_over_the_common_divisor(int[] weights, int[] copies)
    {
        var categories = weights.Select((w, i) => ("C" + i, w)).ToList();

        var cards = OrdersDeck.Cards(categories);

        Assert.Equal(copies, cards.Select(c => c.nCopies));
        Assert.Equal(categories.Select(c => c.Item1), cards.Select(c => c.cardId));
    }

    private sealed class RecordingOrderListener : IClientOrderEventsListener
    {
        public List<string> Seen { get; } = [];

        public void OnOrderCreated() => Seen.Add("created");

        public void OnOrderUpdated() => Seen.Add("updated");

        public void OnProductReceived(string productId) => Seen.Add("received " + productId);
    }

    private sealed class RecordingOrderService : IClientsOrderService
    {
        public List<double> Paid { get; } = [];

        public List<ClientOrderProduct> Refunded { get; } = [];

        public List<ClientController> Cancelled { get; } = [];

        public void ReconfigureOrdersDeck()
        {
        }

        public ClientOrder CreateOrder(ClientController client) => new([]);

        public void Pay(ClientController client, ClientOrder order) => Paid.Add(order.Total());

        public void LeaveTip(double tipAmount)
        {
        }

        public double CalculateTip(ClientController client, ClientOrder order) => order.Total() * 0.1;

        public void Refund(ClientController client, IReadOnlyList<ClientOrderProduct> lines) => Refunded.AddRange(lines);

        public void CancelReservations(ClientController client) => Cancelled.Add(client);
    }
}
