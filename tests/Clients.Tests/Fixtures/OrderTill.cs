using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Economy.Products.Module;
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
        // Currency is a property with an initializer, which runs before the constructor body, so
        // it already exists when it is handed over here. Without a quest service from the caller,
        // a null implementation takes its place.
        Orders = new ClientsOrderService(new NoDecks(), new NoProducts(), new NullClientsKitchenProducts(), Currency, new SettableGlobals(), new NoJars(),
            zones, new OneBonus(), quests ?? new NullUpdateQuestsService(), log);
    }

    public ClientsOrderService Orders { get; }

    public ICurrencyService Currency { get; } = new MoneyOnly();

    public ProxyMoneyController Money => Currency.MoneyController;

    private sealed class MoneyOnly : ICurrencyService
    {
        /// <summary>
        /// Created once and kept, so the balance carries over between reads; building it in an
        /// expression body would give a new balance at each access. It has its own RecordingLog, so
        /// messages from the money controller do not appear in the caller's log.
        /// </summary>
        public ProxyMoneyController MoneyController { get; } = new(
            new CafeCurrencyController("money", new MoneyCapacityService(), new CafeCurrencyModelConversor(), new RecordingLog()), new NoEffects());

        /// <summary>
        /// Throws instead of returning null, so a test that strays into gems stops at the point of
        /// use.
        /// </summary>
        public ProxyGemsController GemsController => throw new InvalidOperationException("the till holds no gems");

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        /// <summary>
        /// Saved data is ignored and GenerateSaveModel returns an empty dictionary, so a balance
        /// cannot be carried from one till to another through a save.
        /// </summary>
        public void LoadSaveModel(IReadOnlyDictionary<string, CafeCurrencySaveModel>? persistentData)
        {
        }

        public Dictionary<string, CafeCurrencySaveModel> GenerateSaveModel() => [];

        /// <summary>
        /// Answers null for every type, money included, so the balance has to be reached through
        /// MoneyController.
        /// </summary>
        public CafeCurrencyController? GetCurrencyController(string type) => null;
    }

    private sealed class NoEffects : ICurrencyEffectsService
    {
        public void PlayWithUIPoint(string type, double amount, Vector2 uiPoint)
        {
        }

        public void PlayWithWorldPoint(string type, double amount, Vector3 worldPoint)
        {
        }

        public void ShowExplosionFromUIPoint(string type, Vector2 uiPoint)
        {
        }

        public void ShowExplosionFromWorldPoint(string type, Vector3 worldPoint)
        {
        }
    }

    /// <summary>
    /// One is the neutral factor: an amount of 10 multiplied by it stays 10, so tests can compare
    /// payments with plain prices.
    /// </summary>
    private sealed class OneBonus : IClientsBonusesService
    {
        public float GetTipAmountMultiplier(ClientController client) => 1f;

        public float GetPayMultiplier(ClientController client) => 1f;

        public float GetSatisfactionEventMultiplier(string eventId, ClientController client) => 1f;
    }

    private sealed class NoDecks : IDeckSystem
    {
        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public DeckController? Find(string deckId) => null;

        public int GetDeckSize(string deckId) => 0;

        public string? PeekCard(string deckId) => null;

        /// <summary>
        /// Null stands for no card, the same answer PeekCard gives, and it agrees with the deck
        /// size of 0.
        /// </summary>
        public string? DrawCard(string deckId) => null;

        public void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo)
        {
        }

        public void LoadPersistentData(DecksSaveModel record)
        {
        }

        public DecksSaveModel GeneratePersistentData() => new();
    }

    private sealed class NoProducts : IProductsService
    {
        public IEnumerable<RecipeStaticModel> Recipes => [];

        public IEnumerable<CategoryStaticModel> Categories => [];

        public IEnumerable<RecipeStaticModel> GetAvailableRecipesForCategoryId(string categoryId) => [];

        /// <summary>
        /// Known and unknown ids get the same 0, so a price looked up here adds nothing to an
        /// amount.
        /// </summary>
        public double GetItemPrice(string itemId) => 0;

        public double GetItemEventPoints(string itemId) => 0;

        /// <summary>
        /// The lookups by id return null and the lists are empty, so callers find neither items,
        /// recipes nor categories.
        /// </summary>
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

        /// <summary>
        /// No jar is found for any id, in line with the empty TipJarIds, so a tip has nowhere to be
        /// stored.
        /// </summary>
        public ITipJarController? GetTipJar(string id) => null;
    }
}
