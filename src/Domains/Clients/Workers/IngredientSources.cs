using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers;

/// <summary>Where a cook fetches an ingredient: raw materials from their warehouse shelf, products from their converter.</summary>
internal static class IngredientSources
{
    public const string RawMaterial = "RawMaterial";
    public const string Product = "Product";

    public static (ZoneController? Zone, StorageContainer? Container) Find(IZonesSystem zones, string categoryType, string categoryId, ILog? log)
    {
        ArgumentNullException.ThrowIfNull(zones);
        switch (categoryType)
        {
            case RawMaterial:
                var shelf = ShelfOf(zones.Zones, categoryId);
                return (shelf?.Zone, shelf?.Storage);
            case Product:
                var converter = ConverterOf(zones.Zones, categoryId);
                return (converter as ZoneController, converter?.OutputStorage);
            default:
                log?.Error(WorkerLog.Tag, "Unhandled category type = " + categoryType);
                return (null, null);
        }
    }

    // Plain loops rather than predicates: a predicate over the category would be a new closure on every search,
    // and workers search several times a second.
    private static IWarehouseShelfZone? ShelfOf(IReadOnlyList<ZoneController> all, string itemId)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is IWarehouseShelfZone shelf && string.Equals(shelf.ItemId, itemId, StringComparison.Ordinal))
            {
                return shelf;
            }
        }

        return null;
    }

    private static IKitchenConverterZone? ConverterOf(IReadOnlyList<ZoneController> all, string category)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is IKitchenConverterZone converter
                && string.Equals(converter.ConverterZoneModel.ItemCategory, category, StringComparison.Ordinal))
            {
                return converter;
            }
        }

        return null;
    }
}
