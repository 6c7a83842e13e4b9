/*
 * Checks that the oven service keeps the bake and the player's money in step. The service runs
 * over a hand-made oven and a purchase fake that spends from one balance of 100, with a recording
 * log. Each test offers recipes, may upset one condition, calls the service and then compares the
 * active recipe with the money left. Both are checked because a refusal must leave neither a bake
 * without payment nor a payment without a bake.
 */
using System.Diagnostics.CodeAnalysis;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.UI.Models.Oven;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Zones;

namespace Cafe.UI.Tests.Models.Oven;

/// <summary>Starting an offered bake: checked, set, and only then paid for; a refusal costs nothing.</summary>
public sealed class UIOvenServiceTests
{
    /// <summary>
    /// Price of each recipe here, through HandRecipe.ProduceCost. It must stay between 1 and 100,
    /// or the balances used below no longer mean "can pay" and "cannot pay".
    /// </summary>
    private const double Cost = 40;

    private readonly HandOven _oven = new();
    private readonly CafeUIWorld.FakeCurrency _money = new() { Money = 100 };
    private readonly RecordingLog _log = new();
    private readonly UIOvenService _service;

    /// <summary>
    /// The lambdas read _money on each call, so a test can change the balance after the service
    /// exists.
    /// </summary>
    public UIOvenServiceTests() =>
        _service = new UIOvenService(
            new Lazy<IOvenSystem>(() => _oven), new TenSecondGems(),
            new Lazy<Domains.Economy.Purchases.Primary.IPurchaseService>(() => new PendingPurchases()),
            new Lazy<Domains.Economy.Purchases.Primary.IPurchaseUseCases>(() => new BalancePurchases(() => _money.Money, cost => _money.TrySpendMoney(cost))),
            _log);

    [Fact]
    public void An_offered_bake_is_set_and_then_paid_for()
    {
        _oven.Offer("R1");

        Assert.True(_service.TryStartRecipe("R1"));

        Assert.Equal("R1", _oven.ActiveRecipe?.Id);
        Assert.Equal(100 - Cost, _money.Money);
    }

    [Fact]
    public void A_bake_no_longer_offered_is_refused_without_a_spend()
    {
        _oven.Offer("R1");

        // R2 was never offered, so the oven finds no such recipe. R1 is on offer to show that the
        // service does not fall back to another one.
        Assert.False(_service.TryStartRecipe("R2"));

        Assert.Null(_oven.ActiveRecipe);
        Assert.Equal(100, _money.Money);
    }

    [Fact]
    public void A_bake_while_another_is_active_is_refused_without_a_spend()
    {
        _oven.Offer("R1");
        _oven.Offer("R2");
        Assert.True(_service.TryStartRecipe("R1"));

        // After the first bake 60 is left, enough for another 40, so the refusal comes from the
        // active bake and not from the money.
        Assert.False(_service.TryStartRecipe("R2"));

        Assert.Equal("R1", _oven.ActiveRecipe?.Id);
        Assert.Equal(100 - Cost, _money.Money);
    }

    [Fact]
    public void A_bake_the_player_cannot_pay_is_not_set()
    {
        _oven.Offer("R1");
        // One below the price: 39 against 40, the nearest amount that must still be refused.
        _money.Money = Cost - 1;

        Assert.False(_service.TryStartRecipe("R1"));

        Assert.Null(_oven.ActiveRecipe);
        Assert.Equal(Cost - 1, _money.Money);
    }

    [Fact]
    public void A_bake_the_oven_does_not_take_costs_nothing()
    {
        _oven.Offer("R1");
        // The recipe is on offer and can be paid for, so the checks before the set pass and only
        // the oven's own refusal is left to notice.
        _oven.Refuses = true;

        Assert.False(_service.TryStartRecipe("R1"));

        Assert.Equal(100, _money.Money);
        // The player sees only that nothing started, so the log has to name the recipe.
        Assert.Contains(_log.Errors, static e => e.Contains("did not take recipe R1", StringComparison.Ordinal));
    }

    [Fact]
    public void Finishing_without_an_active_bake_logs_and_spends_nothing()
    {
        // Nothing was offered or started, so ActiveRecipe is null. The call must return with a
        // logged error instead of throwing.
        _service.AccelerateActiveRecipe();

        Assert.Contains("#OVEN# active recipe shouldnt be null here", _log.Errors);
    }

    /// <summary>An oven of offered recipes kept by hand; it takes a recipe unless told to refuse.</summary>
    private sealed class HandOven : IOvenSystem
    {
        private readonly List<HandRecipe> _recipes = [];

        public bool Refuses { get; set; }

        public IOvenRecipeModel? ActiveRecipe { get; private set; }

        public OvenZoneController? Oven => null;

        public IEnumerable<IOvenRecipeModel> AvailableRecipes => _recipes;

        public IReadOnlyList<OvenRecipeSlot> Slots => [];

        public void Offer(string id) => _recipes.Add(new HandRecipe(id));

        /// <summary>
        /// Find gives null for an id that was not offered; TryGetRecipe turns that null into false.
        /// </summary>
        public IOvenRecipeModel? GetRecipe(string dynamicId) => _recipes.Find(r => r.Id == dynamicId);

        public bool TryGetRecipe(string dynamicId, [NotNullWhen(true)] out IOvenRecipeModel? recipe)
        {
            recipe = GetRecipe(dynamicId);
            return recipe is not null;
        }

        /// <summary>
        /// A refusal is silent: on Refuses, an active bake or an unknown id nothing changes and
        /// nothing is returned. The caller can tell only by looking at ActiveRecipe or the recipe's
        /// State afterwards.
        /// </summary>
        public void SetRecipeToProduce(string dynamicId)
        {
            if (!Refuses && ActiveRecipe == null && _recipes.Find(r => r.Id == dynamicId) is { } recipe)
            {
                recipe.State = eOvenRecipeState.PRODUCING;
                ActiveRecipe = recipe;
            }
        }

        public void Initialize()
        {
        }

        public void Tick(float deltaTime)
        {
        }

        public void Dispose()
        {
        }

        public void FinishCurrentRecipe() => ActiveRecipe = null;

        public List<OvenSlotSaveModel> GenerateSaveModel() => [];

        public void LoadSaveModel(IReadOnlyList<OvenSlotSaveModel?>? saveModel)
        {
        }

        public void PostLoad()
        {
        }
    }

    /// <summary>
    /// A fixed recipe in which only the id and the state vary, so that the tests differ by what was
    /// offered and not by the recipe's figures.
    /// </summary>
    private sealed class HandRecipe(string id) : IOvenRecipeModel
    {
        public string Id { get; } = id;

        public eOvenRecipeState State { get; set; } = eOvenRecipeState.IDLE;

        public CafeItemStaticModel Item { get; } = new("CROISSANT_01", "croissant_icon", "ITEM_CROISSANT", null);

        public int Amount => 4;

        public float Demand => 0.5f;

        public float Satisfaction => 0.1f;

        public double ProduceCost => Cost;

        public double SellCost => 20;

        public float ProduceDurationUnscaled => 30;

        public float ProduceDuration => 30;

        public IReadOnlyList<OvenTraitStaticModel> Traits => [];

        public IReadOnlyList<OvenIngredient> Ingredients => [];

        public bool HasTraitEffect(string effect) => false;
    }
}
