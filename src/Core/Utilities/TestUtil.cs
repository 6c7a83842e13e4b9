namespace Cafe.Core.Utilities;

public static class TestUtil
{
    /// <summary>Whole seconds since 1970-01-01 00:00, cut toward zero, with no time-zone conversion.</summary>
    public static long UnixTimestampFromDateTime(DateTime date) =>
        (date.Ticks - new DateTime(1970, 1, 1).Ticks) / TimeSpan.TicksPerSecond;
}
