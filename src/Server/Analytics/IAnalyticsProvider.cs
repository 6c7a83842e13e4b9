namespace Cafe.Server.Analytics;

/// <summary>The one sink of analytics records.</summary>
public interface IAnalyticsProvider
{
    void Initialize();

    void SetUserId(string userId);

    void SetCurrencyCode(string currencyCode);

    void Resume();

    /// <summary>Sends the record; callers ignore the answer.</summary>
    bool SendEvent(IEvent analyticsEvent);
}
