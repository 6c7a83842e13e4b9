namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullAnalyticsService : IAnalyticsService
{
    public void SendAnalytic(string eventName, IReadOnlyList<string> categories)
    {
    }

    public void SendZoneAnalytic(string eventName, string zoneId, int zoneLevel)
    {
    }
}
