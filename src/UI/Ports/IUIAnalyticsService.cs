namespace Cafe.UI.Ports;

/// <summary>The design analytics events the screens send themselves.</summary>
public interface IUIAnalyticsService
{
    /// <summary>An event about a visitor of note's video offer: opened from the bar, watched.</summary>
    void SendVideoAnalytic(string eventName, string visitorId);
}
