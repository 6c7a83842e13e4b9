namespace Cafe.Domains.Cities.Truck.Primary;

/// <summary>What deliveries leave behind for others to read: the prefix of their statistics (before the item's id) and their log tag.</summary>
public static class DeliveryTraces
{
    public const string StatisticPrefix = "SUPPLIER_";

    public const string LogTag = "#DELIVERY#";
}
