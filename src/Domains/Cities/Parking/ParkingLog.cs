namespace Cafe.Domains.Cities.Parking;

public static class ParkingLog
{
    public const string Tag = "#PARKING#";
}
