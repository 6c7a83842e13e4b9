using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The screens' analytics events, sent through the live operations' analytics.</summary>
public sealed class UIAnalyticsService(Lazy<IAnalyticsService> analytics) : IUIAnalyticsService
{
    public void SendVideoAnalytic(string eventName, string visitorId) => analytics.Value.SendVideoAnalytic(eventName, visitorId);
}
