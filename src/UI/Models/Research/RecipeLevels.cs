using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.UI.Models.Research;

/// <summary>The recipes research unlocks and the prices of their products.</summary>
public sealed class RecipeLevels
{
    private readonly Func<IEnumerable<RecipeStaticModel>> _recipes;
    private readonly Func<string, double> _price;

    public RecipeLevels(IProductsService products, IProductsRepository repository)
    {
        ArgumentNullException.ThrowIfNull(products);
        ArgumentNullException.ThrowIfNull(repository);
        _recipes = () => repository.Recipes;
        _price = products.GetItemPrice;
    }

    /// <summary>Recipes and prices from any source, for a scene or a test without the products domain.</summary>
    public RecipeLevels(Func<IEnumerable<RecipeStaticModel>> recipes, Func<string, double> price)
    {
        _recipes = recipes ?? throw new ArgumentNullException(nameof(recipes));
        _price = price ?? throw new ArgumentNullException(nameof(price));
    }

    public RecipeStaticModel? UnlockedBy(string investigationId)
    {
        foreach (var recipe in _recipes())
        {
            if (recipe.UnlockedBy == investigationId)
            {
                return recipe;
            }
        }

        return null;
    }

    public double PriceOf(RecipeStaticModel? recipe) => recipe is null ? 0d : _price(recipe.OutputItem.Id);
}
