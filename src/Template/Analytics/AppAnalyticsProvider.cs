/*
 * Turns the game's analytics events into named events of the app-analytics service, with the
 * crash-report keys as the place for the player's id. Initialize must run first: until then
 * SendEvent answers false and sends nothing. After that a switch on the event's kind either builds
 * a name and passes it to Log, or sends an ad event with its parameters straight to the service.
 * Kinds this adapter does not forward are answered with true, as if handled.
 */
using Cafe.Server.Analytics;
using Cafe.Template.Analytics.Services;
using Debug = Cafe.Template.Logging.Debug;

namespace Cafe.Template.Analytics;

/// <summary>
/// The adapter of the app-analytics service: purchases, videos, tutorials and ad revenue as named events, the four
/// consent flags from the advertising-consent status, and the player's id as a crash-report key.
/// </summary>
public sealed class AppAnalyticsProvider : IAnalyticsProvider
{
    public const string USER_ID_KEY = "UserId";

    private readonly IAppAnalyticsService _service;
    private readonly IAdvertisingConsentStatus _consent;
    private readonly ICrashReportKeys _crashReports;
    private readonly Debug _debug;

    public AppAnalyticsProvider(IAppAnalyticsService service, IAdvertisingConsentStatus consent, ICrashReportKeys crashReports, Debug debug)
    {
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _consent = consent ?? throw new ArgumentNullException(nameof(consent));
        _crashReports = crashReports ?? throw new ArgumentNullException(nameof(crashReports));
        _debug = debug ?? throw new ArgumentNullException(nameof(debug));
    }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The service is initialised before it is told the consent. One status decides all four flags:
    /// Obtained grants them all, and any other status denies them all. The status is read at this
    /// moment, so a later change reaches the service through another call of this method.
    /// </summary>
    public void Initialize()
    {
        IsInitialized = true;
        _service.Initialize();
        var granted = _consent.Status == ConsentStatus.Obtained;
        _service.SetConsent(granted, granted, granted, granted);
    }

    /// <summary>
    /// The id goes to the crash reports and not to the analytics service, so this works before
    /// Initialize too. A null id is stored as empty text.
    /// </summary>
    public void SetUserId(string userId) => _crashReports.SetCustomKey(USER_ID_KEY, userId ?? string.Empty);

    public void SetCurrencyCode(string currencyCode)
    {
    }

    public void Resume()
    {
    }

    public bool SendEvent(IEvent analyticsEvent)
    {
        if (!IsInitialized)
        {
            return false;
        }

        switch (analyticsEvent)
        {
            // A null event is accepted here without a call, but only once the adapter is
            // initialised; before that it gets false like the rest.
            case null:
            case DesignEvent:
                return true;
            case BusinessEvent business:
                // The purchase is told by its name alone, without price or currency. An item
                // "Coins & Gems" of type "Pack" gives "BUSSINESS_Pack_CoinsAndGems".
                return Log("BUSSINESS_" + business.ItemType + "_" + AnalyticsTexts.CleanItemId(business.ItemId));
            case ResourceEvent:
                return true;
            case VideoAdEvent video:
                return Log(VideoEventName(video));
            case ErrorEvent:
                return true;
            case TutorialCompletionEvent:
                return Log("TUTORIAL_COMPLETE");
            case AdWatchEvent watch:
                // The event brings its own name, and its members are sent under the service's
                // parameter keys, so a key changed here changes what the service receives.
                _service.LogEvent(watch.Name,
                [
                    new("currency", watch.Currency),
                    new("value", watch.Value),
                    new("source", watch.Precision),
                    new("aclid", watch.AdNetwork),
                    new("location", watch.Country),
                    new("item_id", watch.IDFA),
                ]);
                return true;
            case AdImpressionEvent impression:
                _service.LogEvent(impression.Name,
                [
                    new("ad_platform", impression.AdPlatform),
                    new("ad_source", impression.AdSource),
                    new("ad_unit_name", impression.AdUnit),
                    new("ad_format", impression.AdFormat),
                    new("currency", impression.Currency),
                    new("value", impression.Value),
                ]);
                return true;
            default:
                return true;
        }
    }

    /// <summary>"AD_IMPRESSION" for a printed video, else "V_", the action, the provider of a seen video, "Stat" or the zone, and the name.</summary>
    public static string VideoEventName(VideoAdEvent video)
    {
        ArgumentNullException.ThrowIfNull(video);
        if (video.action == VIDEO_AD_EVENT_ACTION.Printed)
        {
            return "AD_IMPRESSION";
        }

        // A seen video with provider "X", zone "Shop" and name "Coins" gives "V_Saw_X_Shop_Coins";
        // an Available one gives "V_Available_Stat_Coins", because statistic actions drop the
        // zone.
        var name = "V_" + video.action;
        if (video.action == VIDEO_AD_EVENT_ACTION.Saw)
        {
            name += "_" + video.adProvider;
        }

        return name + "_" + (GameplayAnalyticsProvider.IsStatistic(video.action) ? "Stat" : video.zone) + "_" + video.Name;
    }

    /// <summary>
    /// A failure of the service is logged and becomes false, so a named event that cannot be sent
    /// does not interrupt the caller.
    /// </summary>
    private bool Log(string name)
    {
        try
        {
            _service.LogEvent(name);
            return true;
        }
        catch (Exception error)
        {
            _debug.LogError("#Analytics# The event " + name + " could not be sent: " + error.Message);
            return false;
        }
    }
}
