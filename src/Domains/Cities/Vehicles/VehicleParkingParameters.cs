namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The car animator's parameters that the parking sets.</summary>
public static class VehicleParkingParameters
{
    public const string ParkDirection = "parkDirection";
    public const string IsUnderground = "isUnderground";
}
