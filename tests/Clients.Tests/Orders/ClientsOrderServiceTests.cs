/*
 * Tests how ClientsOrderService makes orders, pays tips into the room jar and rebuilds the orders
 * deck from the kitchen's categories. For an order it takes categories from the client's custom
 * order, or else a drawn card, asks the kitchen for the current item of each and gets price and
 * points from the products service. The tests steer this through in-memory fakes for deck,
 * kitchen, products and jars, which the Service helper wires to a spawned client and the zones
 * system of a test cafe. They fill the deck and kitchen fakes first and then call the service.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Tests.Orders;

public class ClientsOrderServiceTests
{
    private readonly SettableGlobals _globals = new() { Floats = { [ClientsDataProvider.CLIENT_MOVEMENT_SPEED] = 1.5f, [ClientsOrderService.TIP_PERCENTAGE] = 0.1f } };
    private readonly FakeDeck _deck = new();
    private readonly FakeKitchen _kitchen = new();
    private readonly TipJars _jars = new();

    /// <summary>
    /// The fraction is dropped toward zero, so -3.7 gives -3 and not -4. Amounts outside the int
    /// range stop at its ends, because a plain cast of 3e12 gives no usable int, and NaN counts as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(12.9, 12)]
    [InlineData(-3.7, -3)]
    [InlineData(3e12, int.MaxValue)]
    [InlineData(-3e12, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    public void Money_counted_in_the_statistics_truncates_and_saturates(double amount, int counted)
    {
        Assert.Equal(counted, ClientsOrderService.ToIntSaturated(amount));
    }

    [Fact]
    public void An_order_holds_the_drawn_category_s_current_drink_at_its_price_and_none_when_the_kitchen_has_none()
    {
        using var cafe = Cafe();
        var (service, client) = Service(cafe);
        _kitchen.Current["COFFEE"] = "ESPRESSO";

        // The coffee card leads to ESPRESSO with price 7 and 3 points, while juice has no current
        // item and its order gets no lines. The line carries the category as its id, not the item.
        _deck.Cards.Enqueue("COFFEE");
        _deck.Cards.Enqueue("JUICE");
        var coffee = service.CreateOrder(client);
        var nothing = service.CreateOrder(client);

        var line = Assert.Single(coffee.Products);
        Assert.Equal(("COFFEE", "COFFEE", 7d, 3), (line.id, line.visualId, line.costPerItem, line.eventPoints));
        Assert.Empty(nothing.Products);
    }

    [Fact]
    public void A_client_with_a_custom_order_gets_a_drink_of_each_named_category_in_its_order_and_draws_nothing()
    {
        using var cafe = Cafe();
        var (service, client) = Service(cafe);
        _kitchen.Current["COFFEE"] = "ESPRESSO";
        _kitchen.Current["TEA"] = "GREEN_TEA";
        _deck.Cards.Enqueue("COFFEE");

        // JUICE is left out and the other two keep their order. The queued COFFEE card must still
        // be there afterwards, which shows that a custom order does not touch the deck.
        client.SetCustomOrder(["TEA", "JUICE", "COFFEE"]);
        var order = service.CreateOrder(client);

        Assert.Equal(["TEA", "COFFEE"], order.Products.Select(p => p.id));
        Assert.Equal(["TEA", "COFFEE"], order.Products.Select(p => p.categoryId));
        Assert.Single(_deck.Cards);
    }

    [Fact]
    public void A_custom_order_none_of_whose_categories_the_kitchen_makes_is_empty()
    {
        using var cafe = Cafe();
        var (service, client) = Service(cafe);
        _deck.Cards.Enqueue("COFFEE");
        _kitchen.Current["COFFEE"] = "ESPRESSO";

        // The service does not fall back to the deck, although the kitchen could make the card
        // queued there.
        client.SetCustomOrder(["JUICE"]);

        Assert.Empty(service.CreateOrder(client).Products);
        Assert.Single(_deck.Cards);
    }

    /// <summary>
    /// Making an order calls out to the kitchen, and that call may ask for another order before the
    /// first is finished. Lines gathered for one must not turn up in the other, and the third order
    /// checks that nothing is left behind for later ones.
    /// </summary>
    [Fact]
    public void An_order_asked_for_while_another_is_made_and_the_orders_after_them_each_come_out_whole_and_apart()
    {
        using var cafe = Cafe();
        var (service, outerClient) = Service(cafe);
        var innerClient = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        _kitchen.Current["COFFEE"] = "ESPRESSO";
        _kitchen.Current["TEA"] = "GREEN_TEA";
        outerClient.SetCustomOrder(["TEA", "COFFEE"]);
        innerClient.SetCustomOrder(["COFFEE"]);
        ClientOrder? inner = null;
        // The outer order already holds its tea when the inner one is asked for.
        _kitchen.OnLookUp = ("COFFEE", () => inner = service.CreateOrder(innerClient));

        // TEA is added first, then the look-up of COFFEE starts the inner order, which completes
        // with its own COFFEE; after that the outer order gets its COFFEE too.
        var outer = service.CreateOrder(outerClient);
        var after = service.CreateOrder(innerClient);

        Assert.Equal(["TEA", "COFFEE"], outer.Products.Select(p => p.id));
        Assert.NotNull(inner);
        Assert.Equal(["COFFEE"], inner.Products.Select(p => p.id));
        Assert.Equal(["COFFEE"], after.Products.Select(p => p.id));
        Assert.NotSame(outer.Products, inner.Products);
    }

    [Fact]
    public void The_tip_is_a_share_of_every_line_and_lands_in_the_room_jar()
    {
        using var cafe = Cafe();
        var (service, client) = Service(cafe);
        var order = new ClientOrder([new ClientOrderProduct { id = "A", costPerItem = 10 }, new ClientOrderProduct { id = "B", costPerItem = 30 }]);

        // The lines total 40, a tenth of that is 4, and the tip bonus of 1.5 makes it 6. The
        // comparison allows for rounding because the 0.1 is held as a float.
        var tip = service.CalculateTip(client, order);
        service.LeaveTip(tip);

        Assert.Equal(4d * 1.5, tip, 5);
        Assert.Equal(tip, _jars.Room.Amount, 5);
    }

    [Fact]
    public void The_orders_deck_is_rebuilt_from_the_kitchen_s_categories()
    {
        using var cafe = Cafe();
        var (service, _) = Service(cafe);
        _kitchen.Categories.AddRange([("COFFEE", 6), ("JUICE", 3)]);

        // Weights 6 and 3 have the common divisor 3, which leaves 2 copies and 1 copy.
        service.ReconfigureOrdersDeck();

        Assert.Equal(OrdersDeck.CLIENT_ORDERS, _deck.PreparedId);
        Assert.Equal([2, 1], _deck.Prepared!.Select(c => c.nCopies));
    }

    private PeopleCafe Cafe() => PeopleCafe.Create(builder =>
        TestCounterSide.Register(builder, new SettableBonuses(), _globals, b => new ClientsInstaller().Install(b)));

    /// <summary>
    /// The fixed tip bonus of 1.5 goes into the expected tips. The service and the client both lean
    /// on the given cafe, so the caller must not dispose it before it has finished with them.
    /// </summary>
    private (ClientsOrderService Service, ClientController Client) Service(PeopleCafe cafe)
    {
        var service = new ClientsOrderService(_deck, new FakeProducts(), _kitchen, new MoneyCurrency(), _globals, _jars, cafe.Resolve<IZonesSystem>(),
            new FixedBonuses(tip: 1.5f, pay: 2f), new NullUpdateQuestsService(), cafe.Log);
        return (service, (ClientController)cafe.Spawn(eCafePeopleType.CLIENT));
    }

    private sealed class FakeDeck : IDeckSystem
    {
        public Queue<string> Cards { get; } = new();

        public string? PreparedId { get; private set; }

        public IReadOnlyList<CustomDeckCardInfo>? Prepared { get; private set; }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public DeckController? Find(string deckId) => null;

        public int GetDeckSize(string deckId) => Cards.Count;

        public string? PeekCard(string deckId) => Cards.Count > 0 ? Cards.Peek() : null;

        /// <summary>
        /// One queue answers for every deck id, in the order the test filled it, and an empty queue
        /// gives null.
        /// </summary>
        public string? DrawCard(string deckId) => Cards.Count > 0 ? Cards.Dequeue() : null;

        /// <summary>
        /// Kept for the assertions alone; Cards is not filled from it, so a rebuilt deck does not
        /// change what is drawn.
        /// </summary>
        public void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo) => (PreparedId, Prepared) = (deckId, cardsInfo);

        public void LoadPersistentData(DecksSaveModel record)
        {
        }

        public DecksSaveModel GeneratePersistentData() => new();
    }

    private sealed class FakeKitchen : IClientsKitchenProducts
    {
        public List<(string CategoryId, int Weight)> Categories { get; } = [];

        public Dictionary<string, string> Current { get; } = [];

        public IReadOnlyList<(string CategoryId, int Weight)> GetAvailableCategories() => Categories;

        /// <summary>Run once, at the next look-up of the category: something that orders while an order is being made.</summary>
        public (string CategoryId, Action Run)? OnLookUp { get; set; }

        public string? GetCurrentItemForCategory(string categoryId)
        {
            if (OnLookUp is { } onLookUp && onLookUp.CategoryId == categoryId)
            {
                // Cleared before the action runs, because the action orders the same category and
                // comes back into this method; left set, it would call itself without end. The
                // local copy keeps the action at hand.
                OnLookUp = null;
                onLookUp.Run();
            }

            return Current.GetValueOrDefault(categoryId);
        }

        /// <summary>
        /// Zero, so an order line costs just what the products service says.
        /// </summary>
        public float GetPriceBonusForCategory(string categoryId) => 0f;
    }

    private sealed class FakeProducts : IProductsService
    {
        public IEnumerable<RecipeStaticModel> Recipes => [];

        public IEnumerable<CategoryStaticModel> Categories => [];

        public IEnumerable<RecipeStaticModel> GetAvailableRecipesForCategoryId(string categoryId) => [];

        /// <summary>
        /// Other items cost 0, so for GREEN_TEA the tests can check its presence but no price.
        /// </summary>
        public double GetItemPrice(string itemId) => itemId == "ESPRESSO" ? 7 : 0;

        public double GetItemEventPoints(string itemId) => itemId == "ESPRESSO" ? 3 : 0;

        public CafeItemStaticModel? GetItem(string itemId) => null;

        public bool IsRecipeVisible(string recipeId) => false;

        public CategoryStaticModel? GetCategory(string categoryId) => null;

        public RecipeStaticModel? GetRecipeForItem(string itemId) => null;

        public RecipeStaticModel? GetRecipe(string recipeId) => null;
    }

    private sealed class TipJars : ITipJarSystem
    {
        /// <summary>
        /// One jar lives as long as its owner, so a test reads the same jar that the service paid
        /// into.
        /// </summary>
        public Jar Room { get; } = new();

        public IReadOnlyList<string> TipJarIds => [ClientsOrderService.ROOM_TIP_JAR];

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public ITipJarController? GetTipJar(string id) => id == ClientsOrderService.ROOM_TIP_JAR ? Room : null;

        public sealed class Jar : ITipJarController
        {
            public TipJarView? View => null;

            public double Amount { get; private set; }

            public bool HasToCollect => Amount > 0;

            public void Initialize()
            {
            }

            public void Dispose()
            {
            }

            public void Reset() => Amount = 0;

            public void Add(double amount) => Amount += amount;

            public void Collect() => Amount = 0;

            public void LoadAmount(double amount) => Amount = amount;
        }
    }
}
