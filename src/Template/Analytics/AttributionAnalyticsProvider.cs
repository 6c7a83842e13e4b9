/*
 * Forwards purchases, ad revenue and marketing events to the install-attribution service as names
 * with text values. The service is brought up in two separate steps, Initialize with the ids and
 * callbacks and StartAnalytics to start it, and each step has its own flag so that it takes effect
 * once. SendEvent consults neither flag, only the analytics switch in the settings, then picks the
 * event name by kind and hands a fresh dictionary to Send. Numbers pass through AnalyticsTexts,
 * which keeps them independent of the device's culture.
 */
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Template.Analytics.Services;
using Cafe.Template.Attribution;

namespace Cafe.Template.Analytics;

/// <summary>
/// The adapter of the install-attribution service: purchases, ad revenue and marketing events as text-valued events,
/// and the service's one-time start-up. The developer key goes to the service only; no log line carries it.
/// </summary>
public sealed class AttributionAnalyticsProvider : IAnalyticsProvider
{
    private const string LogTag = "#Attribution#";

    private readonly AttributionSettings _settings;
    private readonly AttributionCallbackReceiver _callbacks;
    private readonly AnalyticsSettings _analyticsSettings;
    private readonly IAttributionService _service;
    private readonly ILog _log;
    /// <summary>
    /// Set as the last step of Initialize, so an attempt that throws leaves it false and the next
    /// call tries again.
    /// </summary>
    private bool _initialized;
    /// <summary>
    /// Set after the service's Start has returned, so a start that throws can be repeated. It is
    /// independent of _initialized.
    /// </summary>
    private bool _started;

    public AttributionAnalyticsProvider(
        AttributionSettings settings,
        AttributionCallbackReceiver callbacks,
        AnalyticsSettings analyticsSettings,
        IAttributionService service,
        ILog log)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _callbacks = callbacks ?? throw new ArgumentNullException(nameof(callbacks));
        _analyticsSettings = analyticsSettings ?? throw new ArgumentNullException(nameof(analyticsSettings));
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public bool IsInitialized => _initialized;

    public bool IsStarted => _started;

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        // The callback receiver is handed over together with the ids, before consent collection is
        // switched on and before StartAnalytics is called by whoever owns this adapter.
        _service.Initialize(_settings.AppKey, _settings.AndroidId, _callbacks);
        _log.Info(LogTag, "Attribution service initialised for the application '" + _settings.AndroidId + "'.");
        _service.EnableConsentStringCollection(true);
        _log.Info(LogTag, "Attribution service collects the consent string.");
        _initialized = true;
    }

    /// <summary>Starts the service the first time; later calls do nothing.</summary>
    public void StartAnalytics()
    {
        if (_started)
        {
            return;
        }

        // Nothing here checks that Initialize has run; keeping that order is up to the caller.
        _service.Start();
        _started = true;
        _log.Info(LogTag, "Attribution service started.");
    }

    /// <summary>
    /// Null from the service becomes empty text. Empty text can also mean "not yet":
    /// LocalAttributionService answers it until Start has been called, so ask again after
    /// StartAnalytics.
    /// </summary>
    public string GetAttributionId() => _service.GetAttributionId() ?? string.Empty;

    public void SetUserId(string userId)
    {
        _log.Info(LogTag, "Customer user id: " + userId);
        // The service receives empty text in place of a null id. The id is passed on at once and
        // not kept here, so it is not sent again by Initialize or StartAnalytics.
        _service.SetCustomerUserId(userId ?? string.Empty);
    }

    public void SetCurrencyCode(string currencyCode)
    {
        _log.Info(LogTag, "Currency code: " + currencyCode);
        _service.SetCurrencyCode(currencyCode ?? string.Empty);
    }

    public void Resume()
    {
    }

    public bool SendEvent(IEvent analyticsEvent)
    {
        // With analytics switched off the event is dropped and still answered with true. The
        // switch is read on each call, so a change applies from the next event on.
        if (!_analyticsSettings.areAnalyticsEnabled || analyticsEvent is null)
        {
            return true;
        }

        switch (analyticsEvent)
        {
            case BusinessEvent business:
                // The quantity is fixed at one, so the revenue is the price of a single item. A
                // float price of 4.99 widens to about 4.9899998 and is written as "4.99", because
                // Revenue rounds to five decimals. The item id goes out as it stands, without the
                // cleaning the other adapters apply.
                Send("af_purchase", new Dictionary<string, string>
                {
                    ["af_content_type"] = business.ItemType,
                    ["af_content_id"] = business.ItemId,
                    ["af_currency"] = business.Currency,
                    ["af_quantity"] = "1",
                    ["af_revenue"] = AnalyticsTexts.Revenue(business.Price),
                });
                return true;
            case DesignEvent:
            case ResourceEvent:
            case LevelAchievedEvent:
            case TutorialCompletionEvent:
            case AchievementUnlockedEvent:
                // These kinds are turned down with false and no call is made, while a kind that
                // has no case at all gets true from the default branch.
                return false;
            case CompleteRegistrationEvent:
                // The event has no details to give, so an empty dictionary is passed rather than
                // null.
                Send("af_complete_registration", new Dictionary<string, string>());
                return true;
            case RateEvent rate:
                // Both ratings are written in the invariant culture: 4.5 is "4.5" even on a device
                // that writes a decimal comma.
                Send("af_rate", new Dictionary<string, string>
                {
                    ["af_rating_value"] = AnalyticsTexts.Number(rate.ratingValue),
                    ["af_content_type"] = rate.contentType,
                    ["af_content_id"] = rate.contentId,
                    ["af_max_rating_value"] = AnalyticsTexts.Number(rate.maxRatingValue),
                });
                return true;
            case SocialShareEvent share:
                Send("af_share", new Dictionary<string, string> { ["af_description"] = share.description });
                return true;
            case SocialInviteEvent invite:
                Send("af_invite", new Dictionary<string, string> { ["af_description"] = invite.description });
                return true;
            case LoginEvent:
                Send("af_login", new Dictionary<string, string>());
                return true;
            case OpenedFromPushNotificationEvent:
                Send("af_opened_from_push_notification", new Dictionary<string, string>());
                return true;
            case AdWatchEvent watch:
                // The name comes from the event itself. Revenue keeps five decimals, which matters
                // for the small sums of single ads: 0.0123456 is sent as "0.01235", and anything
                // below 0.000005 as "0".
                Send(watch.Name, new Dictionary<string, string>
                {
                    ["af_currency"] = watch.Currency,
                    ["af_revenue"] = AnalyticsTexts.Revenue(watch.Value),
                    ["Precision"] = watch.Precision,
                    ["AdNetwork"] = watch.AdNetwork,
                    ["Country"] = watch.Country,
                });
                return true;
            default:
                return true;
        }
    }

    private void Send(string name, Dictionary<string, string> values) => _service.SendEvent(name, values);
}
