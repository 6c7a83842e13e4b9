
namespace Cafe.Domains.Economy.Products.Primary;

/// <summary>The kitchen catalogue as the cafe uses it: what can be made now, and what a product sells for.</summary>
public interface IProductsService
{
    IEnumerable<RecipeStaticModel> Recipes { get; }

    IEnumerable<CategoryStaticModel> Categories { get; }

    /// <summary>Judged as the sequence is walked.</summary>
    IEnumerable<RecipeStaticModel> GetAvailableRecipesForCategoryId(string categoryId);

    double GetItemPrice(string itemId);

    double GetItemEventPoints(string itemId);

    CafeItemStaticModel? GetItem(string itemId);

    bool IsRecipeVisible(string recipeId);

    CategoryStaticModel? GetCategory(string categoryId);

    RecipeStaticModel? GetRecipeForItem(string itemId);

    RecipeStaticModel? GetRecipe(string recipeId);
}
