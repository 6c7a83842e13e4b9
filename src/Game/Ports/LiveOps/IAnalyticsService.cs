/*
 * Takes events by name, with either categories or a zone and its level; callers get no result
 * back.
 */
namespace Cafe.Game.Ports.LiveOps;

/// <summary>The cafe's design analytics events.</summary>
public interface IAnalyticsService
{
    void SendAnalytic(string eventName, IReadOnlyList<string> categories);

    void SendZoneAnalytic(string eventName, string zoneId, int zoneLevel);
}
