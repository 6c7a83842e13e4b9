/*
 * Carries the details of one offered oven recipe. Name, duration, cost and price are read from the
 * recipe record each time, whereas ingredients, figures and traits are the lists given at
 * construction. A model that is kept can therefore show a new price beside figures formatted
 * earlier; ask the service for a new model to refresh them together.
 */
using Cafe.Domains.Production.Oven.Primary;
using Cafe.UI.Models.Employees;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>An offered recipe read from its record on every read; its lists are made when it is built.</summary>
public sealed class OvenRecipeUIModel : IOvenRecipeUIModel
{
    private readonly IOvenRecipeModel _recipe;
    private readonly ProductionModelServices _services;

    /// <summary>
    /// The lists are stored by reference, not copied, so the caller must not change them after
    /// handing them over.
    /// </summary>
    public OvenRecipeUIModel(
        IOvenRecipeModel recipe,
        ProductionModelServices services,
        IReadOnlyList<IKitchenIngredientUIModel> ingredients,
        IReadOnlyList<IOvenRecipeAttributeUIModel> attributes,
        IReadOnlyList<ITraitUIModel> traits)
    {
        _recipe = recipe ?? throw new ArgumentNullException(nameof(recipe));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        Ingredients = ingredients ?? throw new ArgumentNullException(nameof(ingredients));
        Attributes = attributes ?? throw new ArgumentNullException(nameof(attributes));
        Traits = traits ?? throw new ArgumentNullException(nameof(traits));
    }

    public string Id => _recipe.Id;

    /// <summary>
    /// The name key is built from the item's LocalizationKey, whereas the recipe button builds its
    /// key from the item's id.
    /// </summary>
    public string ItemNameLocalized => _services.Text(_recipe.Item.LocalizationKey + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS);

    public float ProduceDuration => _recipe.ProduceDuration;

    public IReadOnlyList<IOvenRecipeAttributeUIModel> Attributes { get; }

    public IReadOnlyList<IKitchenIngredientUIModel> Ingredients { get; }

    public IReadOnlyList<ITraitUIModel> Traits { get; }

    /// <summary>
    /// The same property that UIOvenService passes as the price when the recipe is started.
    /// </summary>
    public double ProduceCost => _recipe.ProduceCost;

    public double SellCost => _recipe.SellCost;
}
