/*
 * Checks what ClientsEventsEmitter passes on when a client is served, sits down or finishes its
 * products: quest statistics, event points, a wake-up for waiters and tips. Each test builds a
 * road cafe, gives a client an order directly and calls the emitter by hand. The nested fakes
 * record what arrives, while tips end up in the road's order service, so the assertions compare
 * those records with the order given.
 */
using System.Numerics;
using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Events;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Clients.Tests.Events;

public class ClientsEventsEmitterTests
{
    private readonly SettableSatisfaction _settings = new();
    private readonly Quests _quests = new();
    private readonly Waiters _waiters = new();
    private readonly HeldTipEffects _tips = new();
    private readonly EventCity _events = new();

    /// <summary>
    /// One settings object answers for four interfaces, so a test that sets its Parameters changes
    /// what all of those services report in this cafe.
    /// </summary>
    private RoadCafe Road() => RoadCafe.Create(extra: b =>
        b.RegisterInstance(_settings).As<ISatisfactionService>().As<IClientsBonusesService>().As<IClientsTutorialsService>().As<IClientSatisfactionEventsListener>());

    private ClientsEventsEmitter Emitter(RoadCafe road) => new(_quests, _waiters, _tips, _events, road.Resolve<ILog>());

    /// <summary>
    /// The order is set directly on the controller and the client is not spawned, so no line or
    /// kitchen is involved.
    /// </summary>
    private static ClientController OrderedClient(RoadCafe road, params ClientOrderProduct[] lines)
    {
        var client = (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;
        client.Order!.SetOrder(new ClientOrder(lines));
        return client;
    }

    /// <summary>
    /// The order's lines carry 3 and 4 event points, so an event city receives 7 and any other city
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void An_order_paid_at_the_counter_counts_its_sales_by_upper_cased_category_and_points_only_in_an_event_city(bool eventCity, int points)
    {
        using var road = Road();
        _events.IsValidEventCity = eventCity;
        var client = OrderedClient(road,
            new ClientOrderProduct { id = "coffee", categoryId = "coffee", eventPoints = 3 },
            new ClientOrderProduct { id = "CAKE_1", categoryId = "DESSERT", eventPoints = 4 });

        Emitter(road).OnClientServedOnCounter(client);

        // Order matters in this comparison: one sale for each line, with coffee turned into
        // SALES_COFFEE, and then a single count for the client.
        Assert.Equal(["SALES_COFFEE", "SALES_DESSERT", ClientsEventsEmitter.CLIENTS_SERVED_ON_COUNTER], _quests.Added);
        Assert.Equal(points, _events.Points);
    }

    [Fact]
    public void A_client_without_an_order_is_logged_and_counts_nothing()
    {
        using var road = Road();
        var client = (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;

        Emitter(road).OnClientServedOnCounter(client);

        // The missing order stops the whole report, so even the served-on-counter count is absent.
        Assert.Empty(_quests.Added);
        Assert.Contains("client with id = " + client.Id + " has no order!", road.Cafe.Log.Errors);
    }

    [Fact]
    public void A_client_sitting_down_wakes_the_hired_waiters_and_each_unit_served_counts()
    {
        using var road = Road();
        var client = OrderedClient(road, new ClientOrderProduct { id = "A" });
        var emitter = Emitter(road);

        emitter.OnClientSitDown(client);
        // The same client is reported twice, and both calls must count, since the statistic
        // follows units served and not distinct clients.
        emitter.OnClientServedOnTable(client);
        emitter.OnClientServedOnTable(client);

        Assert.Equal([ClientsEventsEmitter.EXIT_IDLE], _waiters.Sent);
        Assert.Equal([ClientsEventsEmitter.CLIENTS_SERVED_ON_TABLE, ClientsEventsEmitter.CLIENTS_SERVED_ON_TABLE], _quests.Added);
    }

    [Fact]
    public void An_unhappy_client_adds_neither_the_happy_statistic_nor_a_tip()
    {
        using var road = Road();
        var client = OrderedClient(road, new ClientOrderProduct { id = "A", costPerItem = 10 });

        // The settings keep their initial values here, under which the client does not count as
        // happy, so no tip effect may start either.
        Emitter(road).OnClientConsumedProducts(client);

        Assert.Empty(_quests.Added);
        Assert.Null(_tips.Landing);
        Assert.Empty(road.Orders.Tips);
    }

    [Fact]
    public void A_happy_client_s_tip_is_fixed_when_it_starts_flying_and_left_when_it_lands()
    {
        using var road = Road();
        // These parameters make the client count as happy, which is what opens the way to the tip.
        _settings.Parameters = new("P", "CAFE_01", 0, 100, 90, 90, 25, 70);
        var client = OrderedClient(road, new ClientOrderProduct { id = "A", costPerItem = 10 }, new ClientOrderProduct { id = "B", costPerItem = 30 });

        Emitter(road).OnClientConsumedProducts(client);
        Assert.Empty(road.Orders.Tips);
        // The price is raised and the order cleared while the tip is in flight. The tip must still
        // be 4, which holds only if the amount was worked out before the landing callback ran.
        road.Orders.Price = 1000;
        client.Order!.ClearOrder();
        // Runs the callback the fake has been holding; until then the list of tips must stay
        // empty.
        _tips.Landing!();

        Assert.Equal([ClientsEventsEmitter.CLIENTS_SATISFACTION_HAPPY], _quests.Added);
        Assert.Equal([4d], road.Orders.Tips);
    }

    private sealed class Quests : IUpdateQuestsService
    {
        public List<string> Added { get; } = [];

        public void SetQuestStatisticValue(string statisticId, int value)
        {
        }

        /// <summary>
        /// Adds the id once per unit, so an amount of 2 shows up as two entries and an amount of
        /// zero or less leaves no trace.
        /// </summary>
        public void AddQuestStatisticValue(string statisticId, int amount)
        {
            for (var i = 0; i < amount; i++)
            {
                Added.Add(statisticId);
            }
        }

        public void RefreshActiveQuestGroup()
        {
        }

        public void SyncActiveQuestGroupWithServer()
        {
        }
    }

    private sealed class Waiters : IClientsWaiters
    {
        public List<string> Sent { get; } = [];

        public void SendToHiredWaiters(string eventName) => Sent.Add(eventName);
    }

    private sealed class HeldTipEffects : IClientsTipEffects
    {
        /// <summary>
        /// Holds the latest callback without running it, so the test decides when the tip lands. It
        /// stays null if no effect was shown.
        /// </summary>
        public Action? Landing { get; private set; }

        public void ShowTipEffect(Vector3 worldPosition, Action onFinished) => Landing = onFinished;
    }

    private sealed class EventCity : IClientRotatingEventsService
    {
        public bool IsValidEventCity { get; set; }

        public int Points { get; private set; }

        /// <summary>
        /// Adds up points without looking at IsValidEventCity, so a total of 0 in an ordinary city
        /// shows that the emitter itself held the points back.
        /// </summary>
        public void AddBaseEventPoints(int amount) => Points += amount;
    }
}
