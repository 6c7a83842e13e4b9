namespace Cafe.Domains.Cities.Truck;

internal static class DeliveryLog
{
    public const string Tag = "#DELIVERY#";
}
