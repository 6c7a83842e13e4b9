namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The car animator's parameters that the parking sets.</summary>
internal static class VehicleParkingParameters
{
    public const string ParkDirection = "parkDirection";
    public const string IsUnderground = "isUnderground";
}
