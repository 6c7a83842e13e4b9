/*
 * Holds the tag that ParkingSpotsSubController passes with its log messages.
 */
namespace Cafe.Domains.Cities.Parking;

internal static class ParkingLog
{
    public const string Tag = "#PARKING#";
}
