using Cafe.Game.Ports.LiveOps;

namespace Cafe.TestSupport;

/// <summary>
/// The cafe's design analytics events as text, in the order sent: "name:category/category" for an event and
/// "name:zone:level" for a zone's.
/// </summary>
public sealed class RecordingGameAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public void SendAnalytic(string eventName, IReadOnlyList<string> categories) => Events.Add(eventName + ":" + string.Join('/', categories));

    public void SendZoneAnalytic(string eventName, string zoneId, int zoneLevel) => Events.Add(eventName + ":" + zoneId + ":" + zoneLevel);
}
