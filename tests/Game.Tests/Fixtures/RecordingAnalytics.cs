/*
 * Appends each event to a list in sending order and answers true, so tests can inspect what was
 * sent; the other provider calls do nothing.
 */
using Cafe.Server.Analytics;

namespace Cafe.Game.Tests.Fixtures;

/// <summary>Keeps the analytics events it is sent.</summary>
public sealed class RecordingAnalytics : IAnalyticsProvider
{
    public List<IEvent> Events { get; } = [];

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
