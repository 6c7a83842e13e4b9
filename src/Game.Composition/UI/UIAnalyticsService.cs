using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The screens' analytics events, sent through the live operations' analytics.</summary>
public sealed class UIAnalyticsService(IAnalyticsService analytics) : IUIAnalyticsService
{
    public void SendVideoAnalytic(string eventName, string visitorId) => analytics.SendVideoAnalytic(eventName, visitorId);
}
