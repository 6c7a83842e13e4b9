/*
 * Finds converters by product category among the cafe's zones and lets callers change or read what
 * they make. It keeps no list of its own: each call walks the zones again, so built or removed
 * converters need no bookkeeping here. Most lookups go through FirstOfCategory, which makes zone
 * order decide when two converters share a category. A product change goes to the converter first
 * and then out through the events emitter.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>What the rest of the cafe asks of the converters, each category answered by its first converter.</summary>
internal sealed class KitchenConvertersSystem : IKitchenConvertersSystem, IKitchenConverters
{
    public const string ProductCategoryType = "Product";

    private readonly IZonesSystem _zones;
    private readonly IKitchenConvertersEventsEmitter _events;
    private readonly IProductsService _products;
    private readonly IConvertersAvailabilityService _availability;
    private readonly ILog _log;

    public KitchenConvertersSystem(
        IZonesSystem zones, IKitchenConvertersEventsEmitter events, IProductsService products, IConvertersAvailabilityService availability, ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _availability = availability ?? throw new ArgumentNullException(nameof(availability));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void SetItemToProduce(string itemId)
    {
        // Unknown items and items whose category is not of the Product type are ignored without a
        // log entry; only a product without a converter is logged.
        if (_products.GetItem(itemId)?.Category is not { Type: ProductCategoryType } category)
        {
            return;
        }

        if (FirstOfCategory(category.Id) is not { } converter)
        {
            _log.Error(ProductionLog.TAG, "could not find kitchenConverter for itemId = " + itemId);
            return;
        }

        converter.SetItemToProduce(itemId);
        // Sent after the switch, so listeners that look at the converter already find the new
        // product.
        _events.OnItemToProduceChanged(converter.Model.id, itemId);
    }

    public CafeItemStaticModel? GetCurrentItemForCategory(string categoryId)
    {
        if (FirstOfCategory(categoryId) is not { } converter)
        {
            _log.Error(ProductionLog.TAG, "No ConverterZoneModel found for categoryId " + categoryId);
            return null;
        }

        // Before a product is chosen, the category's first product stands in for it, so callers
        // can get an item from a converter that is still unset.
        var itemId = converter.HasItem ? converter.ConverterZoneModel.ItemId : _availability.GetFirstProductForCategory(categoryId);
        return string.IsNullOrEmpty(itemId) ? null : _products.GetItem(itemId);
    }

    public List<CategoryStaticModel> GetAvailableCategories()
    {
        var categories = new List<CategoryStaticModel>();
        // By index: each new client's order asks, and the list's enumerator through its interface is an object.
        var zones = _zones.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            // Gives one entry for each built converter whose category the products service knows,
            // in zone order, so two converters of one category list it twice.
            if (zones[i] is KitchenConverterZoneController { IsBuilt: true } converter
                && _products.GetCategory(converter.ConverterZoneModel.ItemCategory) is { } category)
            {
                categories.Add(category);
            }
        }

        return categories;
    }

    /// <summary>The id of the converter that makes the category's drinks, or null when none does.</summary>
    public string? GetConverterIdForCategory(string categoryId) => FirstOfCategory(categoryId)?.Model.id;

    /// <summary>
    /// Does not look at IsBuilt, so a converter that is not built yet can be the answer; only
    /// GetAvailableCategories filters on that.
    /// </summary>
    private KitchenConverterZoneController? FirstOfCategory(string categoryId)
    {
        var zones = _zones.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i] is KitchenConverterZoneController converter && converter.ConverterZoneModel.ItemCategory == categoryId)
            {
                return converter;
            }
        }

        return null;
    }
}
