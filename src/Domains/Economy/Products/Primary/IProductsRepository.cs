
namespace Cafe.Domains.Economy.Products.Primary;

/// <summary>The kitchen catalogue as the static data writes it, built on first use.</summary>
public interface IProductsRepository
{
    IEnumerable<RecipeStaticModel> Recipes { get; }

    IEnumerable<CafeItemStaticModel> Items { get; }

    IEnumerable<CategoryStaticModel> Categories { get; }

    CafeItemStaticModel? GetItem(string id);

    bool HasItem(string id);

    RecipeStaticModel? GetRecipe(string id);

    CategoryStaticModel? GetCategory(string id);

    IEnumerable<RecipeStaticModel> GetRecipesForCategory(string categoryId);

    IReadOnlyList<RecipeStaticModel> GetRecipesForItem(string itemId);
}
