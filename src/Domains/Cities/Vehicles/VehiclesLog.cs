/*
 * Supplies the one constant tag for the cars' log messages.
 */
namespace Cafe.Domains.Cities.Vehicles;

internal static class VehiclesLog
{
    public const string Tag = "#VEHICLES#";
}
