namespace Cafe.Domains.Zones.Common;

/// <summary>The controller types of the zone rows, spelled exactly (the factories compare case-sensitively).</summary>
public static class ZoneControllerTypes
{
    public const string KitchenConverter = "KitchenConverter";
    public const string Plot = "Plot";
    public const string Parking = "Parking";
    public const string CounterDesk = "CounterDesk";
    public const string WarehouseShelf = "WarehouseShelf";
    public const string Suppliers = "Suppliers";
    public const string Garden = "Garden";
    public const string Oven = "Oven";
    public const string Kitchen = "Kitchen";
    public const string Table = "Table";
    public const string Cafeteria = "Cafeteria";
    public const string Counter = "Counter";
    public const string Default = "default";

    public static readonly IReadOnlyList<string> All =
        [KitchenConverter, Plot, Parking, CounterDesk, WarehouseShelf, Suppliers, Garden, Oven, Kitchen, Table, Cafeteria, Counter, Default];

    /// <summary>The types whose zones are worked by employees, so that their model counts employees by level.</summary>
    public static readonly IReadOnlyList<string> EmployeeZones = [KitchenConverter, Garden, Oven, Cafeteria, Counter];
}
