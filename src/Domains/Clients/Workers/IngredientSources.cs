using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers;

/// <summary>Where a cook fetches an ingredient: raw materials from their warehouse shelf, products from their converter.</summary>
public static class IngredientSources
{
    public const string RawMaterial = "RawMaterial";
    public const string Product = "Product";

    public static (ZoneController? Zone, StorageContainer? Container) Find(IZonesSystem zones, string categoryType, string categoryId, ILog? log)
    {
        ArgumentNullException.ThrowIfNull(zones);
        switch (categoryType)
        {
            case RawMaterial:
                var shelf = zones.FindFirst<WarehouseShelfZoneController>(s => string.Equals(s.ItemId, categoryId, StringComparison.Ordinal));
                return (shelf, shelf?.Storage);
            case Product:
                var converter = zones.FindFirst<KitchenConverterZoneController>(c => string.Equals(c.ConverterZoneModel.ItemCategory, categoryId, StringComparison.Ordinal));
                return (converter, converter?.OutputStorage);
            default:
                log?.Error(WorkerLog.Tag, "Unhandled category type = " + categoryType);
                return (null, null);
        }
    }
}
