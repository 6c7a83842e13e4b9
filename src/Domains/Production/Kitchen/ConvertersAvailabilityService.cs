/*
 * Picks a converter's product by walking the recipes in the products service's order and returning
 * the first match's output item. One lookup starts from a category and ignores visibility; the
 * other starts from a zone, finds its category and takes visible recipes only.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>A converter may make the products of its category whose recipes are unlocked, first one first.</summary>
internal sealed class ConvertersAvailabilityService : IConvertersAvailabilityService
{
    private readonly IProductsService _products;
    private readonly ICafeZoneStaticModelRepository _zones;
    private readonly ILog _log;

    public ConvertersAvailabilityService(IProductsService products, ICafeZoneStaticModelRepository zones, ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
    }

    /// <summary>Hidden recipes count too: this names the category's product before any is unlocked.</summary>
    public string? GetFirstProductForCategory(string categoryId)
    {
        foreach (var recipe in _products.Recipes)
        {
            if (recipe.Category?.Id == categoryId)
            {
                return recipe.OutputItem.Id;
            }
        }

        return null;
    }

    public string? GetFirstAvailableProductForZoneId(string zoneId)
    {
        // The pattern rejects a null and an empty category alike, and both fall through to the log
        // line and null.
        if (_zones.GetKitchenConversorCategory(zoneId) is { Length: > 0 } category)
        {
            foreach (var recipe in _products.Recipes)
            {
                // If a category's first recipe is hidden and its second visible, the second one's
                // output item is returned.
                if (recipe.Category?.Id == category && _products.IsRecipeVisible(recipe.Id))
                {
                    return recipe.OutputItem.Id;
                }
            }
        }

        _log.Info(ProductionLog.TAG, "#KITCHEN# could not find any available products for zone with id = " + zoneId + ". This might be intended");
        return null;
    }
}
