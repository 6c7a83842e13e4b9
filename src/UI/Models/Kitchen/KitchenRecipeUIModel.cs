/*
 * Backs one entry of a converter's recipe list, with icon and name looked up by the output item's
 * id on each read. The ingredient sequence is kept as it was passed in, so a lazy one is run again
 * on each enumeration.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Kitchen;

/// <summary>One recipe of the change-recipe list; its name key is built from the item's id.</summary>
public sealed class KitchenRecipeUIModel : IKitchenRecipeUIModel
{
    private readonly RecipeStaticModel _recipe;
    private readonly ProductionModelServices _services;

    public KitchenRecipeUIModel(RecipeStaticModel recipe, IEnumerable<IKitchenIngredientUIModel> ingredients, ProductionModelServices services)
    {
        _recipe = recipe ?? throw new ArgumentNullException(nameof(recipe));
        Ingredients = ingredients ?? throw new ArgumentNullException(nameof(ingredients));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id => _recipe.Id;

    public string ItemId => _recipe.OutputItem.Id;

    public IEnumerable<IKitchenIngredientUIModel> Ingredients { get; }

    public Sprite? Icon => _services.Icons.GetItemIcon(ItemId);

    /// <summary>
    /// An item with the id "bread" is looked up as "bread_NAME"; the item's LocalizationKey plays
    /// no part here.
    /// </summary>
    public string ItemNameLocalized => _services.Text(ItemId + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS);
}
