namespace Cafe.Domains.Clients.Staff.Premium;

/// <summary>Days of the server clock start at 00:00 UTC: whole seconds divided by a day, toward zero.</summary>
internal static class PremiumDay
{
    public const int SecondsPerDay = 86400;

    public static int Of(long serverSeconds) => (int)(serverSeconds / SecondsPerDay);

    /// <summary>Seconds from the server time to the end of the day, in integers.</summary>
    public static int RemainingSeconds(int day, long serverSeconds) => (int)(((long)day + 1) * SecondsPerDay - serverSeconds);
}
