namespace Cafe.Domains.Zones;

public static class ZonesLog
{
    public const string TAG = "#ZONES#";
}
