using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>A converter may make the products of its category whose recipes are unlocked, first one first.</summary>
public sealed class ConvertersAvailabilityService : IConvertersAvailabilityService
{
    private readonly IProductsService _products;
    private readonly ICafeZoneStaticModelRepository _zones;

    public ConvertersAvailabilityService(IProductsService products, ICafeZoneStaticModelRepository zones)
    {
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
    }

    public string? GetFirstAvailableProductForZoneId(string zoneId)
    {
        if (_zones.GetKitchenConversorCategory(zoneId) is not { Length: > 0 } category)
        {
            return null;
        }

        foreach (var recipe in _products.GetAvailableRecipesForCategoryId(category))
        {
            return recipe.OutputItem.Id;
        }

        return null;
    }
}
