/*
 * Gives the log lines of the zone code one shared tag.
 */
namespace Cafe.Domains.Zones;

internal static class ZonesLog
{
    public const string TAG = "#ZONES#";
}
