/*
 * Checks the detail models a research menu reads for recipes, innovations and materials, and how
 * one ingredient compares with its earlier version. Tests fill the fixture's tree with
 * investigations, add matching recipes and prices where needed, then ask the service for a model
 * by investigation id. A recipe is tied to its investigation through UnlockedBy, so both have to
 * carry the same id. The models read live state, which is why several tests hold one model and
 * change the tree or the requirements under it.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Tests.Models.Research;

public class InvestigationDetailModelsTests
{
    private const string Recipe = CafeUIConstants.INV_TYPE_RECIPE;
    private readonly ResearchFixture _f = new();
    private readonly List<RecipeStaticModel> _recipes = [];
    /// <summary>
    /// Prices are keyed by product id, not by recipe or investigation id; a product with no entry
    /// costs 0 through GetValueOrDefault.
    /// </summary>
    private readonly Dictionary<string, double> _prices = new();
    private readonly InvestigationDetailUIModelService _service;

    /// <summary>
    /// Recipes and prices go in as delegates, so what a test adds after this constructor has run is
    /// still seen. xUnit builds a new instance for each test case, so no recipe or price leaks
    /// between tests.
    /// </summary>
    public InvestigationDetailModelsTests() =>
        _service = new InvestigationDetailUIModelService(_f.Context, _f.Infos, _f.Service, new RecipeLevels(() => _recipes, id => _prices.GetValueOrDefault(id)), _f.Log);

    /// <summary>
    /// Registers the recipe that investigationId unlocks and its price in one step. Amounts become
    /// ingredients by position: 6, 8 gives ING0 with 6 and ING1 with 8, so the order of the
    /// arguments is the order the tests compare.
    /// </summary>
    private void AddRecipe(string investigationId, string product, double price, params int[] amounts)
    {
        _prices[product] = price;
        _recipes.Add(new RecipeStaticModel
        {
            Id = "R_" + product,
            BasePrice = (float)price,
            UnlockedBy = investigationId,
            OutputItem = new CafeItemStaticModel(product, product, product, new CategoryStaticModel(product, "PRODUCT", 1)),
            Ingredients = amounts.Select((a, i) => new RecipeIngredientStaticModel(a, new CategoryStaticModel("ING" + i, "RAW", 1))).ToList(),
        });
    }

    [Fact]
    public void A_recipe_with_its_first_level_researched_offers_the_second()
    {
        // Level one must be finished and level two left untouched, because the state under test
        // lies between the two.
        _f.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        _f.Add("INV_TEA_2", Recipe);
        AddRecipe("INV_TEA_1", "TEA", 5, 7);
        AddRecipe("INV_TEA_2", "GOOD_TEA", 9, 6, 8);

        var detail = _service.GetRecipeDetailModel("INV_TEA_2");

        // Level two was asked for, yet the model describes level one, the researched one: its own
        // price is 5 and the price of the level on offer is 9.
        Assert.Equal(5d, detail.BuyCost);
        Assert.Equal(9d, detail.NextLevelBuyCost);
        Assert.Equal(eRecipeDetailState.UPGRADE, detail.State);
        Assert.Equal("INV_TEA_1", detail.BasicInfo.Id);
        // The offered level is a nested model with its own id, price and ingredients, so its
        // amounts are those of GOOD_TEA and not the 7 of TEA.
        var next = detail.UpgradeRecipeModel!;
        Assert.Equal("INV_TEA_2", next.BasicInfo.Id);
        Assert.Equal(9d, next.BuyCost);
        Assert.Equal([6, 8], next.IngredientsCost.Select(i => i.Amount));
    }

    [Fact]
    public void A_fully_researched_recipe_is_at_its_max_level()
    {
        _f.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        AddRecipe("INV_TEA_1", "TEA", 5, 7, 3);

        var detail = _service.GetRecipeDetailModel("INV_TEA_1");

        // With one level in the tree and that level finished there is nothing left to offer, so
        // the nested model is null and the next price falls to 0 while the current ingredients
        // stay readable.
        Assert.Equal(eRecipeDetailState.MAX_LEVEL, detail.State);
        Assert.Null(detail.UpgradeRecipeModel);
        Assert.Equal(0d, detail.NextLevelBuyCost);
        Assert.Equal([7, 3], detail.IngredientsCost.Select(i => i.Amount));
    }

    [Fact]
    public void A_recipe_not_yet_researched_is_locked_while_its_first_level_waits_for_requirements()
    {
        _f.Add("INV_TEA_1", Recipe);
        AddRecipe("INV_TEA_1", "TEA", 5, 4);
        _f.Requirements.Pending.Add("INV_TEA_1");

        var detail = _service.GetRecipeDetailModel("INV_TEA_1");

        // Nothing is researched yet, so the current price is 0 although TEA is priced at 5; the
        // ingredients are still those of the first level.
        Assert.Equal(0d, detail.BuyCost);
        Assert.Equal([4], detail.IngredientsCost.Select(i => i.Amount));
        Assert.Equal(eRecipeDetailState.LOCKED, detail.State);
        // The same model is read again after the requirement is gone, so a state stored when the
        // model was built would fail here.
        _f.Requirements.Pending.Clear();
        Assert.Equal(eRecipeDetailState.UPGRADE, detail.State);
    }

    [Fact]
    public void A_recipe_level_without_a_recipe_is_logged_and_priced_at_nothing()
    {
        // AddRecipe is left out on purpose: the investigation exists but no recipe names it in
        // UnlockedBy. The lookup must log an error and go on with a price of 0 instead of
        // throwing.
        _f.Add("INV_TEA_1", Recipe);

        var detail = _service.GetRecipeDetailModel("INV_TEA_1");

        Assert.Equal(0d, detail.NextLevelBuyCost);
        Assert.Contains(_f.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Recipe investigation with id = INV_TEA_1 does not have an associated recipe");
    }

    /// <summary>
    /// Rows cover equal, lower and higher amounts, then an earlier recipe that lacks the
    /// ingredient. There 0 stands for an empty ingredient list, and the result is neither same nor
    /// cheaper.
    /// </summary>
    [Theory]
    [InlineData(7, 7, true, false)]
    [InlineData(6, 7, false, true)]
    [InlineData(8, 7, false, false)]
    [InlineData(1, 0, false, false)]
    public void An_ingredient_is_compared_with_what_the_version_before_asked(int amount, int before, bool same, bool cheaper)
    {
        var previous = new RecipeStaticModel
        {
            Id = "R_BEFORE",
            BasePrice = 1f,
            UnlockedBy = "INV_BEFORE",
            OutputItem = new CafeItemStaticModel("P_BEFORE", "icon", "key", null),
            Ingredients = before == 0 ? [] : [new RecipeIngredientStaticModel(before, new CategoryStaticModel("MILK", "RAW", 1))],
        };
        // Both sides use the category MILK because the earlier amount has to be found by
        // ingredient; the previous recipe's other values play no part in the assertions.
        var model = new IngredientCostUIModel(new RecipeIngredientStaticModel(amount, new CategoryStaticModel("MILK", "RAW", 1)), _f.Context, previous);

        Assert.Equal("MILK", model.IngredientId);
        Assert.Equal(same, model.IsSameCostThanPrevVersion);
        Assert.Equal(cheaper, model.IsCheaperThanPrevVersion);
    }

    /// <summary>
    /// Leaving out the previous recipe differs from passing one without the ingredient: here the
    /// cost counts as the same, there it does not.
    /// </summary>
    [Fact]
    public void An_ingredient_without_a_version_before_it_costs_the_same()
    {
        var model = new IngredientCostUIModel(new RecipeIngredientStaticModel(3, new CategoryStaticModel("MILK", "RAW", 1)), _f.Context);

        Assert.True(model.IsSameCostThanPrevVersion);
        Assert.False(model.IsCheaperThanPrevVersion);
    }

    [Fact]
    public void The_investigate_model_shows_the_whole_duration_until_the_research_starts()
    {
        var innovation = _f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION, cost: 40, duration: 120);
        var model = _service.GetInnovationDetailModel("INV_FAST")!.InvestigateModel;

        Assert.Equal(120f, model.TimeLeft);
        Assert.Equal(0f, model.Progress);
        Assert.False(model.IsInvestigating);

        innovation.TryStartInvestigation();
        innovation.Tick(30f);

        // After 30 of 120 seconds, 90 are left and progress is 30 / 120 = 0.25. The fixture
        // charges one gem per started ten seconds, so 90 seconds cost 9, while the money cost
        // stays at 40.
        Assert.Equal(90f, model.TimeLeft, 3);
        Assert.Equal(0.25f, model.Progress, 3);
        Assert.Equal(9d, model.AccelerateCost);
        Assert.Equal(40d, model.Cost);
    }

    [Fact]
    public void Single_level_panels_are_locked_then_available_then_investigated()
    {
        var material = _f.Add("INV_MILK", CafeUIConstants.INV_TYPE_MATERIAL);
        _f.Requirements.Pending.Add("INV_MILK");
        var panel = _service.GetIngredientsDetailModel("INV_MILK")!;

        Assert.Equal(eIngredientDetailState.LOCKED, panel.State);
        _f.Requirements.Pending.Clear();
        Assert.Equal(eIngredientDetailState.AVAILABLE, panel.State);
        material.TryStartInvestigation();
        // Starting the research does not change the panel state; a running material still reads
        // AVAILABLE until it is finished.
        Assert.Equal(eIngredientDetailState.AVAILABLE, panel.State);
        material.TryFinishInvestigation();
        Assert.Equal(eIngredientDetailState.INVESTIGATED, panel.State);
    }

    /// <summary>
    /// Unknown ids give null from both getters, so a caller has to test the result before reading
    /// it.
    /// </summary>
    [Fact]
    public void The_detail_title_comes_from_the_sheet_of_the_type_and_unknown_ids_have_no_detail()
    {
        _f.Add("INV_MILK", CafeUIConstants.INV_TYPE_MATERIAL);

        var detail = _service.GetInvestigationDetailModel("INV_MILK")!;

        Assert.Equal("Material", detail.Type);
        Assert.Equal("INV_MILK_NAME", detail.Title);
        Assert.Null(_service.GetInvestigationDetailModel("INV_NONE"));
        Assert.Null(_service.GetInnovationDetailModel("INV_NONE"));
    }
}
