/*
 * Tests how a recipe is chosen for an item and how its price is worked out, over a small catalogue
 * written as JSON. The constructor builds the chain by hand: tables, current city, repository,
 * availability, then the products service. Tests then change the shared inputs (the city, the set
 * of unlocked investigations, the manager multiplier) and ask the same service again, so its
 * answers must follow the current state. xUnit makes a new instance for each test, so log counts
 * start fresh.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Services;
using Cafe.Economy.Tests.Progression;
using Cafe.Economy.Tests.Requirements;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Clients;

namespace Cafe.Economy.Tests.Products;

public sealed class ProductsServiceTests
{
    /// <summary>
    /// Starts with a comma because it is passed as extra text to go inside a larger JSON object.
    /// The order of rows matters: MOCHA_FAR stands before MOCHA, and both make the item MOCHA.
    /// MOCHA_FAR also lists two ingredients but one amount, and GHOST makes an item that is not in
    /// kitchenItems.
    /// </summary>
    private const string Catalogue = """
        ,"kitchenCategories": {
          "BEANS": { "id": "BEANS", "type": "RawMaterial", "weight": 0 },
          "COFFEE": { "id": "COFFEE", "type": "Product", "weight": 5 },
          "TEA": { "id": "TEA", "type": "Product", "weight": 2 }
        },
        "kitchenItems": {
          "BEANS": { "id": "BEANS", "category": "BEANS" },
          "ESPRESSO": { "id": "ESPRESSO", "category": "COFFEE" },
          "MOCHA": { "id": "MOCHA", "category": "COFFEE" }
        },
        "kitchenRecipes": {
          "ESPRESSO": { "id": "ESPRESSO", "output_id": "ESPRESSO", "price": 12.5, "unlockedBy": "", "ingredients": ["BEANS"], "ingredients_amount": [1], "eventPoints": 3 },
          "MOCHA_FAR": { "id": "MOCHA_FAR", "output_id": "MOCHA", "price": 40, "unlockedBy": "INV_FAR", "ingredients": ["BEANS", "BEANS"], "ingredients_amount": [2], "eventPoints": 9 },
          "MOCHA": { "id": "MOCHA", "output_id": "MOCHA", "price": 20, "unlockedBy": "INV_MOCHA", "ingredients": [], "ingredients_amount": [], "eventPoints": 4 },
          "GHOST": { "id": "GHOST", "output_id": "NOTHING", "price": 1, "unlockedBy": "" }
        }
        """;

    private readonly TestRequirements requirements;
    private readonly ProductsRepository repository;
    private readonly ProductsService products;
    private readonly Multiplier managers = new();

    public ProductsServiceTests()
    {
        // The requirement row ties INV_FAR to the city CAFE_02, which is what hides MOCHA_FAR
        // while CAFE_01 is loaded.
        requirements = new TestRequirements(TestRequirements.Tables([], ["INV_FAR:1:City:CAFE_02:1"], extra: Catalogue));
        requirements.Cities.Load("CAFE_01");
        repository = new ProductsRepository(requirements.GameData.Model, requirements.Log);
        var availability = new RecipesAvailabilityService(repository, requirements.System, requirements.Investigations);
        products = new ProductsService(repository, availability, managers, Prettifiers.Real(requirements.Log), requirements.Log);
    }

    [Fact]
    public void A_recipe_without_an_investigation_is_made_everywhere_and_its_price_drops_the_fraction()
    {
        Assert.True(products.IsRecipeVisible("ESPRESSO"));
        Assert.Equal(["ESPRESSO"], products.GetAvailableRecipesForCategoryId("COFFEE").Select(r => r.Id));
        // The multiplier is 1, so 12.5 × 1 = 12.5 is cut to 12.
        Assert.Equal(12, products.GetItemPrice("ESPRESSO"));
        Assert.Equal(3, products.GetItemEventPoints("ESPRESSO"));

        managers.Value = 2;
        // The fraction is dropped after multiplying: 12.5 × 2 = 25. Cutting the base price first
        // would give 24.
        Assert.Equal(25, products.GetItemPrice("ESPRESSO"));
    }

    [Fact]
    public void The_first_visible_recipe_sets_the_price_and_research_makes_it_available()
    {
        Assert.False(products.IsRecipeVisible("MOCHA_FAR"));
        Assert.Equal("MOCHA", products.GetRecipeForItem("MOCHA")?.Id);
        // Visible and available are different things: the price comes from the first visible
        // recipe, 20 here, although its investigation INV_MOCHA is still locked and the category
        // list below leaves it out.
        Assert.Equal(20, products.GetItemPrice("MOCHA"));
        Assert.DoesNotContain(products.GetAvailableRecipesForCategoryId("COFFEE"), r => r.Id == "MOCHA");

        requirements.Investigations.Unlocked.Add("INV_MOCHA");
        Assert.Contains(products.GetAvailableRecipesForCategoryId("COFFEE"), r => r.Id == "MOCHA");

        // In the city that owns the far investigation, its recipe comes first in the table and takes over.
        requirements.Cities.Load("CAFE_02");
        // With CAFE_02 loaded both recipes are visible, and table order decides: 40 from MOCHA_FAR
        // rather than 20 from MOCHA.
        Assert.Equal(40, products.GetItemPrice("MOCHA"));
    }

    [Fact]
    public void An_item_no_visible_recipe_makes_is_worth_nothing_with_both_errors_logged()
    {
        requirements.Cities.Load("CAFE_01");
        var item = "BEANS";

        // BEANS is a known item that no recipe makes. One price request returns 0 and logs two
        // errors, one for the failed recipe search and one for the missing price.
        Assert.Equal(0, products.GetItemPrice(item));
        Assert.Equal(1, requirements.Log.Count(LogLevel.Error, "could not find any available recipe for itemId = BEANS"));
        Assert.Equal(1, requirements.Log.Count(LogLevel.Error, "could not find recipe for item with id = BEANS"));
        // TEA is a known category without items, so the answer is an empty list.
        Assert.Empty(products.GetAvailableRecipesForCategoryId("TEA"));
    }

    [Fact]
    public void Ingredient_lists_of_different_sizes_keep_what_both_describe_and_a_recipe_of_nothing_is_left_out()
    {
        var far = repository.GetRecipe("MOCHA_FAR")!;

        // Two ingredients against one amount leaves min(2, 1) = 1 pair, BEANS with amount 2. The
        // mismatch is logged, but the recipe itself is kept.
        Assert.Single(far.Ingredients);
        Assert.Equal(2, far.Ingredients[0].Amount);
        Assert.Equal("COFFEE", far.Category?.Id);
        Assert.Equal(1, requirements.Log.Count(LogLevel.Error, "Size inconsistency between ingredients_amount and ingredients in recipe with id = MOCHA_FAR"));
        // A recipe whose output item is unknown is dropped from the repository, so a lookup gives
        // null and the service reports it as not visible.
        Assert.Null(repository.GetRecipe("GHOST"));
        Assert.Equal(1, requirements.Log.Count(LogLevel.Error, "[CafeItemStaticModel] could not find static with id = NOTHING"));
        Assert.False(products.IsRecipeVisible("GHOST"));
    }

    private sealed class Multiplier : ICafeManagerMultipliersService
    {
        /// <summary>
        /// The neutral value 1 leaves prices as the catalogue states them. It is read on each call,
        /// so a test can change it after the service is built.
        /// </summary>
        public float Value { get; set; } = 1;

        public float GetTotalProfitsMultiplier() => Value;
    }
}
