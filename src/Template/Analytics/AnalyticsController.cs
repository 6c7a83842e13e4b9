/*
 * Fans analytics calls out to adapters that the constructor requires, so no later call needs a
 * null check. Setup comes in two parts: Initialize prepares three of the adapters, while
 * attribution is started separately through StartAttributionAnalytics. User id, currency code and
 * resume go only to the adapters that take them, and SendEvent is the one path governed by the
 * settings.
 */
using Cafe.Server.Analytics;

namespace Cafe.Template.Analytics;

/// <summary>
/// The game's one analytics provider: hands every event to one adapter per outside service, in the order gameplay,
/// app, social, attribution. Design events stop after the app adapter; the editor adapter is held but sent nothing.
/// </summary>
public sealed class AnalyticsController : IAnalyticsProvider
{
    private readonly AnalyticsSettings _analyticsSettings;

    public AnalyticsController(
        GameplayAnalyticsProvider gameplayAnalytics,
        SocialAnalyticsProvider socialAnalytics,
        AttributionAnalyticsProvider attributionAnalytics,
        AppAnalyticsProvider appAnalytics,
        EditorAnalyticsProvider editorAnalyticsProvider,
        AnalyticsSettings analyticsSettings)
    {
        GameplayAnalytics = gameplayAnalytics ?? throw new ArgumentNullException(nameof(gameplayAnalytics));
        SocialAnalytics = socialAnalytics ?? throw new ArgumentNullException(nameof(socialAnalytics));
        AttributionAnalytics = attributionAnalytics ?? throw new ArgumentNullException(nameof(attributionAnalytics));
        AppAnalytics = appAnalytics ?? throw new ArgumentNullException(nameof(appAnalytics));
        EditorAnalyticsProvider = editorAnalyticsProvider ?? throw new ArgumentNullException(nameof(editorAnalyticsProvider));
        _analyticsSettings = analyticsSettings ?? throw new ArgumentNullException(nameof(analyticsSettings));
    }

    public GameplayAnalyticsProvider GameplayAnalytics { get; }

    public SocialAnalyticsProvider SocialAnalytics { get; }

    public AttributionAnalyticsProvider AttributionAnalytics { get; }

    public AppAnalyticsProvider AppAnalytics { get; }

    public EditorAnalyticsProvider EditorAnalyticsProvider { get; }

    // The attribution service is initialised by its own boot task, not here.
    public void Initialize()
    {
        GameplayAnalytics.Initialize();
        SocialAnalytics.Initialize();
        AppAnalytics.Initialize();
    }

    public void SetUserId(string userId)
    {
        AttributionAnalytics.SetUserId(userId);
        AppAnalytics.SetUserId(userId);
    }

    public void SetCurrencyCode(string currencyCode) => AttributionAnalytics.SetCurrencyCode(currencyCode);

    public void Resume() => SocialAnalytics.Resume();

    public void StartAttributionAnalytics() => AttributionAnalytics.StartAnalytics();

    public bool SendEvent(IEvent analyticsEvent)
    {
        // The setting is read on every call, so a change applies from the next event. A disabled
        // send returns true, so callers see a dropped event as a success, not as a failure to
        // handle.
        if (!_analyticsSettings.areAnalyticsEnabled)
        {
            return true;
        }

        // The gameplay adapter's outcome does not enter the returned value, which for a design
        // event is the app adapter's alone.
        GameplayAnalytics.SendEvent(analyticsEvent);
        var app = AppAnalytics.SendEvent(analyticsEvent);
        if (analyticsEvent is DesignEvent)
        {
            return app;
        }

        // Both sends run before their results are combined. Written inside the && expression, a
        // false from the app adapter would short-circuit it and keep the event from the other two;
        // here they still receive it, and the method returns false.
        var social = SocialAnalytics.SendEvent(analyticsEvent);
        var attribution = AttributionAnalytics.SendEvent(analyticsEvent);
        return app && social && attribution;
    }
}
