/*
 * Turns zone ids and recipe ids into models for the kitchen screens. A zone id is resolved to a
 * converter once per call and handed to the model, which then reads it live. Recipe and ingredient
 * sequences are lazy iterators, so their content is decided when they are enumerated, not when the
 * method is called.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.UI.Models.Kitchen;

/// <summary>The kitchen converter screens' models over the live converters; an id of another zone gives models without one.</summary>
public sealed class KitchenUIModelService : IKitchenUIModelService
{
    private readonly IZonesSystem _zones;
    private readonly ProductionModelServices _services;

    public KitchenUIModelService(IZonesSystem zones, ProductionModelServices services)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public IConverterRecipesUIModel GetRecipesUIModel(string zoneId)
    {
        var converter = Converter(zoneId);
        return new ConverterRecipesUIModel(zoneId, converter, Recipes(converter));
    }

    public IActiveRecipeUIModel GetZoneActiveRecipeUIModel(string zoneId) => new ActiveRecipeUIModel(Converter(zoneId), _services, this);

    public IKitchenRecipeIngredientsUIModel? GetRecipeIngredientsUIModel(string recipeId)
    {
        if (_services.Products.GetRecipe(recipeId) is not { } recipe)
        {
            return null;
        }

        var category = recipe.OutputItem.Category?.Id;
        // A recipe id names no zone, so the bonus is taken from the first converter whose category
        // equals the product's. With none found the amounts carry no bonus. For example, 3 units
        // with a bonus of -1 show as 2, and without a converter they stay 3.
        var converter = _zones.FindFirst(zone => zone is IKitchenConverterZone c && c.ConverterZoneModel.ItemCategory == category) as IKitchenConverterZone;
        return new KitchenRecipeIngredientsUIModel(recipe, WithBonuses(converter, recipe), _services);
    }

    public IEnumerable<IKitchenIngredientUIModel> GetIngredientsWithBonusesUIModel(string zoneId)
    {
        var converter = Converter(zoneId);
        return converter?.ConverterZoneModel.ItemId is { Length: > 0 } item && _services.Products.GetRecipeForItem(item) is { } recipe
            ? WithBonuses(converter, recipe)
            : [];
    }

    /// <summary>
    /// A zone of another kind becomes null through the cast, and the callers accept that null.
    /// </summary>
    private IKitchenConverterZone? Converter(string zoneId) => _zones.Find(zoneId) as IKitchenConverterZone;

    /// <summary>
    /// Runs only when enumerated, and each enumeration asks the products service again, so the list
    /// can differ between two passes over the same model.
    /// </summary>
    private IEnumerable<IKitchenRecipeUIModel> Recipes(IKitchenConverterZone? converter)
    {
        if (converter == null)
        {
            yield break;
        }

        foreach (var recipe in _services.Products.GetAvailableRecipesForCategoryId(converter.ConverterZoneModel.ItemCategory))
        {
            yield return new KitchenRecipeUIModel(recipe, WithBonuses(converter, recipe), _services);
        }
    }

    private IEnumerable<IKitchenIngredientUIModel> WithBonuses(IKitchenConverterZone? converter, RecipeStaticModel recipe)
    {
        foreach (var ingredient in recipe.Ingredients)
        {
            yield return new KitchenIngredientWithBonusesUIModel(converter, ingredient, _services.Icons);
        }
    }
}
