/*
 * Turns a currency's resource event into the analytics provider's own event type and hands back
 * the provider's answer.
 */
using Cafe.Server.Analytics;

namespace Cafe.Modules.Currency;

/// <summary>The currencies' resource events, as resource events of the one analytics provider.</summary>
public sealed class AnalyticsResourceEventSink : IResourceEventSink
{
    private readonly IAnalyticsProvider _analytics;

    public AnalyticsResourceEventSink(IAnalyticsProvider analytics)
    {
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
    }

    /// <summary>
    /// Addition has its own case and everything else becomes a subtraction, so a new kind of event
    /// must be mapped here.
    /// </summary>
    public bool SendResourceEvent(ResourceEventKind kind, string itemType, string itemId, int amount, string currencyType) =>
        _analytics.SendEvent(new ResourceEvent(
            kind == ResourceEventKind.Addition ? EType.Addition : EType.Substraction,
            itemType,
            itemId,
            amount,
            currencyType));
}
