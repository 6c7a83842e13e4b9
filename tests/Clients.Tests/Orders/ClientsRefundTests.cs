using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Economy.Products.Module;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Tests.Orders;

/// <summary>Payments and refunds against a real money balance.</summary>
public class ClientsRefundTests
{
    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(20, 30, 0)]
    [InlineData(0, 30, 0)]
    public void A_refund_spends_the_unserved_lines_and_no_more_than_the_balance_holds(double balance, double unserved, double left)
    {
        using var road = RoadCafe.Create();
        var money = Money();
        money.MoneyController.SetAmount(balance);
        var service = new ClientsOrderService(new ScriptedDecks(), new NoProducts(), new NullClientsKitchenProducts(), money, new SettableGlobals(), new NoJars(),
            road.Resolve<IZonesSystem>(), new FixedBonuses(), new NullUpdateQuestsService(), road.Cafe.Log);
        var client = (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;

        service.Refund(client, [new ClientOrderProduct { id = "A", costPerItem = unserved }]);

        Assert.Equal(left, money.MoneyController.GetAmount(), 6);
    }

    [Fact]
    public void A_payment_adds_its_lines_times_the_pay_multiplier_to_the_balance()
    {
        using var road = RoadCafe.Create();
        var money = Money();
        var service = new ClientsOrderService(new ScriptedDecks(), new NoProducts(), new NullClientsKitchenProducts(), money, new SettableGlobals(), new NoJars(),
            road.Resolve<IZonesSystem>(), new FixedBonuses(), new NullUpdateQuestsService(), road.Cafe.Log);
        var client = (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;

        service.Pay(client, new ClientOrder([new ClientOrderProduct { id = "A", costPerItem = 4 }, new ClientOrderProduct { id = "B", costPerItem = 6 }]));

        Assert.Equal(10d, money.MoneyController.GetAmount(), 6);
    }

    private sealed class NoProducts : IProductsService
    {
        public IEnumerable<RecipeStaticModel> Recipes => [];

        public IEnumerable<CategoryStaticModel> Categories => [];

        public IEnumerable<RecipeStaticModel> GetAvailableRecipesForCategoryId(string categoryId) => [];

        public double GetItemPrice(string itemId) => 0;

        public double GetItemEventPoints(string itemId) => 0;

        public CafeItemStaticModel? GetItem(string itemId) => null;

        public bool IsRecipeVisible(string recipeId) => false;

        public CategoryStaticModel? GetCategory(string categoryId) => null;

        public RecipeStaticModel? GetRecipeForItem(string itemId) => null;

        public RecipeStaticModel? GetRecipe(string recipeId) => null;
    }

    private sealed class NoJars : ITipJarSystem
    {
        public IReadOnlyList<string> TipJarIds => [];

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public ITipJarController? GetTipJar(string id) => null;
    }

    private static MoneyCurrency Money() =>
        new(new ProxyMoneyController(new CafeCurrencyController("money", new MoneyCapacityService(), new CafeCurrencyModelConversor(), new RecordingLog()), new NoCurrencyEffects()));
}
