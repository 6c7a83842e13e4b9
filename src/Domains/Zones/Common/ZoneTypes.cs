namespace Cafe.Domains.Zones.Common;

/// <summary>The zone types of the templates that the game tells apart.</summary>
public static class ZoneTypes
{
    public const string Suppliers = "Suppliers";
    public const string WarehouseShelf = "WarehouseShelf";
    public const string Warehouse = "Warehouse";
    public const string Parking = "Parking";
    public const string Oven = "Oven";
    public const string Plot = "Plot";
    public const string KitchenConverter = "KitchenConverter";
    public const string Counter = "Counter";
    public const string Table = "Table";
}
