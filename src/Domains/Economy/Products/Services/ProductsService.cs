/*
 * Answers the cafe's questions about what can be made and what it earns, by joining the
 * repository's static models with the availability gates and the managers' multiplier. Prices and
 * event points both go through GetRecipeForItem, so they come from the same recipe. Nothing is
 * cached here, so a change in gates or managers shows at the next call.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Economy.Products.Services;

/// <summary>The catalogue with its gates and prices: a product sells for the first visible recipe that makes it, times the managers' multiplier.</summary>
internal sealed class ProductsService(
    IProductsRepository repository,
    IRecipesAvailabilityService availability,
    ICafeManagerMultipliersService managers,
    IPrettifierService prettifier,
    ILog log) : IProductsService
{
    private const string LogTag = "#KITCHEN#";

    public IEnumerable<RecipeStaticModel> Recipes => repository.Recipes;

    public IEnumerable<CategoryStaticModel> Categories => repository.Categories;

    public IEnumerable<RecipeStaticModel> GetAvailableRecipesForCategoryId(string categoryId)
    {
        foreach (var recipe in repository.GetRecipesForCategory(categoryId))
        {
            if (availability.IsRecipeAvailable(recipe.Id))
            {
                yield return recipe;
            }
        }
    }

    /// <summary>
    /// Returns 0 when no visible recipe makes the item, so a caller cannot tell that case from a
    /// price of 0 except by the log.
    /// </summary>
    public double GetItemPrice(string itemId)
    {
        var recipe = GetRecipeForItem(itemId);
        if (recipe is null)
        {
            log.Error(LogTag, "could not find recipe for item with id = " + itemId);
            return 0;
        }

        // The multiplier applies before rounding to a display-friendly value: a base price of 10
        // at a multiplier of 1.5 hands 15 to the prettifier.
        var price = managers.GetTotalProfitsMultiplier() * recipe.BasePrice;
        return prettifier.Prettify((double)price);
    }

    public double GetItemEventPoints(string itemId)
    {
        var recipe = GetRecipeForItem(itemId);
        if (recipe is null)
        {
            log.Error(LogTag, "could not find recipe for item with id = " + itemId);
            return 0;
        }

        // Taken as written in the recipe: managers do not raise event points and the prettifier is
        // not applied.
        return recipe.EventPoints;
    }

    public CafeItemStaticModel? GetItem(string itemId) => repository.GetItem(itemId);

    public bool IsRecipeVisible(string recipeId) => availability.IsRecipeVisible(recipeId);

    public CategoryStaticModel? GetCategory(string categoryId) => repository.GetCategory(categoryId);

    /// <summary>
    /// Picks by visibility, not by finished research, so an item can have a price before its recipe
    /// can be made. With recipes A hidden, B visible and C visible, in that order, B is returned;
    /// reordering the static data can thus change prices.
    /// </summary>
    public RecipeStaticModel? GetRecipeForItem(string itemId)
    {
        var recipes = repository.GetRecipesForItem(itemId);
        for (var i = 0; i < recipes.Count; i++)
        {
            var recipe = recipes[i];
            if (availability.IsRecipeVisible(recipe.Id))
            {
                return recipe;
            }
        }

        // GetItemPrice and GetItemEventPoints log their own error after this one, so one miss
        // there leaves two entries.
        log.Error(LogTag, "could not find any available recipe for itemId = " + itemId);
        return null;
    }

    public RecipeStaticModel? GetRecipe(string recipeId) => repository.GetRecipe(recipeId);
}
