namespace Cafe.Domains.Cities.Truck;

public static class DeliveryLog
{
    public const string Tag = "#DELIVERY#";
}
