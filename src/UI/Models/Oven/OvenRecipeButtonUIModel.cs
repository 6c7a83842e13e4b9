/*
 * Lets an oven recipe stand in the same kind of list as kitchen recipes by fitting it to their
 * button interface. Icon and name are looked up by the item's id.
 */
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>One offered oven recipe as a button of the recipe choice.</summary>
public sealed class OvenRecipeButtonUIModel : IKitchenRecipeUIModel
{
    private readonly IOvenRecipeModel _recipe;
    private readonly ProductionModelServices _services;

    public OvenRecipeButtonUIModel(IOvenRecipeModel recipe, ProductionModelServices services)
    {
        _recipe = recipe ?? throw new ArgumentNullException(nameof(recipe));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id => _recipe.Id;

    public string ItemId => _recipe.Item.Id;

    /// <summary>
    /// Left empty for the buttons; the oven's models service gives a recipe's ingredients through
    /// GetOvenRecipeModel and GetRecipeIngredientModels.
    /// </summary>
    public IEnumerable<IKitchenIngredientUIModel> Ingredients => [];

    public Sprite? Icon => _services.Icons.GetItemIcon(ItemId);

    public string ItemNameLocalized => _services.Text(ItemId + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS);
}
