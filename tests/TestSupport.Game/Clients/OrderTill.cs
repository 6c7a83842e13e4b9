using Autofac;
using Cafe.Core.Globals;
using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Tests.Fixtures;

/// <summary>
/// The game's order service over a real money balance: payments and refunds move the money as they do in the game,
/// at a pay multiplier of one. It draws no orders (no deck, no products, no kitchen) and drops the tips (no jar).
/// </summary>
public sealed class OrderTill
{
    public OrderTill(IZonesSystem zones, ILog log, IUpdateQuestsService? quests = null)
    {
        // The clients' own registration of the service, over these stand-ins; the kitchen's products stay its default.
        var builder = new ContainerBuilder();
        new ClientsInstaller().Install(builder);
        builder.RegisterInstance<IDeckSystem>(new ScriptedDecks());
        builder.RegisterInstance<IProductsService>(new NoProducts());
        builder.RegisterInstance(Currency);
        builder.RegisterInstance<IGlobalsSystem>(new SettableGlobals());
        builder.RegisterInstance<ITipJarSystem>(new NoJars());
        builder.RegisterInstance(zones).ExternallyOwned();
        builder.RegisterInstance<IClientsBonusesService>(new FixedBonuses());
        builder.RegisterInstance(quests ?? new NullUpdateQuestsService()).ExternallyOwned();
        builder.RegisterInstance(log).ExternallyOwned();
        Orders = builder.Build().Resolve<IClientsOrderService>();
    }

    public IClientsOrderService Orders { get; }

    public ICurrencyService Currency { get; } = new MoneyCurrency(RealMoney.Create(new RecordingLog()));

    public ProxyMoneyController Money => Currency.MoneyController;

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
}
