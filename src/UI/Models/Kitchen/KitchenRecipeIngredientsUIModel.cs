/*
 * Joins a recipe with the ingredient models its builder has already chosen, so any bonus is
 * decided outside this class. Name and price are looked up by the output item's id on each read.
 */
using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.UI.Models.Kitchen;

/// <summary>The selected recipe's name, price and ingredients.</summary>
public sealed class KitchenRecipeIngredientsUIModel : IKitchenRecipeIngredientsUIModel
{
    private readonly RecipeStaticModel _recipe;
    private readonly ProductionModelServices _services;

    public KitchenRecipeIngredientsUIModel(RecipeStaticModel recipe, IEnumerable<IKitchenIngredientUIModel> ingredients, ProductionModelServices services)
    {
        _recipe = recipe ?? throw new ArgumentNullException(nameof(recipe));
        Ingredients = ingredients ?? throw new ArgumentNullException(nameof(ingredients));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id => _recipe.Id;

    /// <summary>
    /// ProductName finds the item in the catalogue first and uses its localization key; an item
    /// that is not found gives an empty name.
    /// </summary>
    public string NameLocalized => _services.ProductName(_recipe.OutputItem.Id);

    public double Price => _services.Products.GetItemPrice(_recipe.OutputItem.Id);

    public IEnumerable<IKitchenIngredientUIModel> Ingredients { get; }
}
