/*
 * Keeps the events sent to it in order, for tests to read whole or filtered by type; SendEvent
 * answers true and the other calls do nothing.
 */
using Cafe.Server.Analytics;

namespace Cafe.Server.Tests.Support;

public sealed class RecordingAnalytics : IAnalyticsProvider
{
    public List<IEvent> Events { get; } = new();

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
        return true;
    }
}
