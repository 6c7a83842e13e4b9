/*
 * Collects events in the order they are sent. Design and Errors filter that same list each time
 * they are enumerated, and the other provider methods do nothing.
 */
using Cafe.Server.Analytics;

namespace Cafe.TestSupport;

/// <summary>Keeps the analytics events it is sent.</summary>
public sealed class RecordingAnalytics : IAnalyticsProvider
{
    public List<IEvent> Events { get; } = [];

    public IEnumerable<DesignEvent> Design => Events.OfType<DesignEvent>();

    public IEnumerable<ErrorEvent> Errors => Events.OfType<ErrorEvent>();

    public void Initialize()
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetCurrencyCode(string currencyCode)
    {
    }

    public void Resume()
    {
    }

    public bool SendEvent(IEvent analyticsEvent)
    {
        Events.Add(analyticsEvent);
        // Reports each event as accepted, so callers take their success path.
        return true;
    }
}
