namespace Cafe.Domains.Cities.Vehicles;

public static class VehiclesLog
{
    public const string Tag = "#VEHICLES#";
}
