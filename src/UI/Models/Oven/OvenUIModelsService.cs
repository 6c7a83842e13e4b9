/*
 * Builds the oven screens' models from the oven system and the shared services. Recipe details and
 * the button list are built at once and are snapshots of which entries exist, while the ingredient
 * sequences compared with the storage are lazy. The private helpers turn a recipe's numbers into
 * four formatted, tinted figures.
 */
using System.Globalization;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.Rendering;
using Cafe.UI.Models.Employees;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>The oven screens' models over the live oven and its offered recipes.</summary>
public sealed class OvenUIModelsService : IOvenUIModelsService
{
    /// <summary>
    /// Both names are looked up through OvenModelServices.Colour, which falls back to white without
    /// a colour library.
    /// </summary>
    public const string BaseTint = "ATTRIBUTE_BASE_TINT_COLOR";
    public const string RaisedTint = "VERDE_MEDIO";

    private readonly OvenModelServices _services;

    public OvenUIModelsService(OvenModelServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    private ProductionModelServices Production => _services.Production;

    public IOvenActiveRecipeUIModel GetActiveRecipeModel() => new OvenActiveRecipeUIModel(_services);

    public IOvenRecipeUIModel? GetOvenRecipeModel(string recipeId)
    {
        if (_services.Oven.GetRecipe(recipeId) is not { } recipe)
        {
            return null;
        }

        var ingredients = new List<IKitchenIngredientUIModel>(recipe.Ingredients.Count);
        foreach (var ingredient in recipe.Ingredients)
        {
            // The oven's ingredient is wrapped in the kitchen's type so that the shared model can
            // show it. These amounts carry no bonus: with a bonus of -1, an ingredient of 3 shows
            // 3 here and 2 in GetRecipeIngredientModels.
            ingredients.Add(new KitchenIngredientUIModel(new RecipeIngredientStaticModel(ingredient.Amount, ingredient.Category), Production.Icons));
        }

        var traits = new List<ITraitUIModel>(recipe.Traits.Count);
        foreach (var trait in recipe.Traits)
        {
            traits.Add(new OvenRecipeTraitUIModel(trait, _services));
        }

        return new OvenRecipeUIModel(recipe, Production, ingredients, Attributes(recipe), traits);
    }

    /// <summary>
    /// As an iterator it looks up the recipe when enumerated, so a recipe withdrawn after the call
    /// gives an empty sequence.
    /// </summary>
    public IEnumerable<IOvenIngredientUIModel> GetRecipeIngredientModels(string recipeId)
    {
        if (_services.Oven.GetRecipe(recipeId) is not { } recipe)
        {
            yield break;
        }

        var oven = _services.Oven.Oven;
        foreach (var ingredient in recipe.Ingredients)
        {
            yield return new OvenIngredientUIModel(ingredient, oven, Production.Icons);
        }
    }

    /// <summary>
    /// The active recipe is read at the call, but its id is looked up again on enumeration; the
    /// sequence stays tied to that id even if another recipe becomes active.
    /// </summary>
    public IEnumerable<IOvenIngredientUIModel> GetActiveRecipeIngredientModels() =>
        _services.Oven.ActiveRecipe is { } active ? GetRecipeIngredientModels(active.Id) : [];

    /// <summary>
    /// Copies the offer into a new list, so later changes to which recipes are offered do not reach
    /// a list already returned.
    /// </summary>
    public IReadOnlyList<IKitchenRecipeUIModel> GetRecipes()
    {
        var recipes = new List<IKitchenRecipeUIModel>();
        foreach (var recipe in _services.Oven.AvailableRecipes)
        {
            recipes.Add(new OvenRecipeButtonUIModel(recipe, Production));
        }

        return recipes;
    }

    /// <summary>
    /// The list order is fixed: units, unit price, demand, satisfaction. P0 multiplies by 100 and
    /// drops the decimals, so a demand of 0.25 reads as 25 percent in the current culture's layout,
    /// and satisfaction gets a plus sign in front. The price icon is tinted white, the other icons
    /// with the base tint.
    /// </summary>
    private List<IOvenRecipeAttributeUIModel> Attributes(IOvenRecipeModel recipe)
    {
        var baseTint = _services.Colour(BaseTint);
        return
        [
            Attribute(recipe, "UI_RECIPE_ATTRIBUTE_UNITS", "icon_stat_units", recipe.Amount.ToString(CultureInfo.CurrentCulture), baseTint, baseTint, "MORE_UNITS"),
            Attribute(recipe, "UI_RECIPE_ATTRIBUTE_UNIT_PRICE", "icon_money_outline", _services.Prettifier.ToShortNumber(recipe.SellCost), Color.White, baseTint, "MORE_SELL_COST"),
            Attribute(recipe, "UI_RECIPE_ATTRIBUTE_DEMAND", "icon_stat_demand", string.Format(CultureInfo.CurrentCulture, "{0:P0}", recipe.Demand), baseTint, baseTint, "MORE_DEMAND"),
            Attribute(recipe, "UI_RECIPE_ATTRIBUTE_SATISFACTION", "icon_stat_satisfaction_amount", string.Format(CultureInfo.CurrentCulture, "+{0:P0}", recipe.Satisfaction), baseTint, baseTint, "MORE_SATISFACTION"),
        ];
    }

    /// <summary>
    /// Only the text changes colour when a trait of the recipe has the given effect; the icon keeps
    /// the tint it was passed. The tint is settled here, when the model is built.
    /// </summary>
    private OvenRecipeAttributeUIModel Attribute(IOvenRecipeModel recipe, string description, string icon, string value, Color iconTint, Color baseTint, string effect) =>
        new()
        {
            DescriptionLocalized = Production.Text(description, KitchenUISheets.UI),
            Icon = _services.Picture(icon),
            FormattedValue = value,
            ImageTintColor = iconTint,
            TextTintColor = recipe.HasTraitEffect(effect) ? _services.Colour(RaisedTint) : baseTint,
        };
}
