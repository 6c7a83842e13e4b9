/*
 * Accepts analytics calls and drops them; SendEvent still returns true, so callers see a success.
 */
using Cafe.Server.Analytics;

namespace Cafe.Game.Benchmarks;

public sealed class NoAnalytics : IAnalyticsProvider
{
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

    public bool SendEvent(IEvent analyticsEvent) => true;
}
