using Cafe.Domains.Economy.Products.Module;
using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.UI.Models.Research;

/// <summary>The recipes research unlocks and the prices of their products.</summary>
public sealed class RecipeLevels
{
    private readonly IProductsService _products;
    private readonly IProductsRepository _repository;

    public RecipeLevels(IProductsService products, IProductsRepository repository)
    {
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
    }

    public RecipeStaticModel? UnlockedBy(string investigationId)
    {
        foreach (var recipe in _repository.Recipes)
        {
            if (recipe.UnlockedBy == investigationId)
            {
                return recipe;
            }
        }

        return null;
    }

    public double PriceOf(RecipeStaticModel? recipe) => recipe is null ? 0d : _products.GetItemPrice(recipe.OutputItem.Id);
}
