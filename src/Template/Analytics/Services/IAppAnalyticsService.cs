namespace Cafe.Template.Analytics.Services;

/// <summary>The app-analytics service: named events with or without parameters, and its four consent flags.</summary>
public interface IAppAnalyticsService
{
    void Initialize();

    void SetConsent(bool analyticsStorage, bool adStorage, bool adUserData, bool adPersonalization);

    void LogEvent(string name);

    /// <summary>An event with parameters in the order given; values are texts or numbers.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
