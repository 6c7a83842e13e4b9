/*
 * Maps analytics events to the calls of the game-analytics service and brings their texts into the
 * form it is given. Initialize starts the service and then cleans its list of resource currencies;
 * SendResource cleans each event's currency by the same rule, so that the two names match.
 * SendEvent drops events while analytics are off and otherwise passes each known kind to its own
 * call or helper. It answers true in all these cases, so its result does not tell whether anything
 * was sent.
 */
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Template.Analytics.Services;
using Debug = Cafe.Template.Logging.Debug;

namespace Cafe.Template.Analytics;

/// <summary>The adapter of the game-analytics service: design, purchase, resource, error and video events.</summary>
public sealed class GameplayAnalyticsProvider : IAnalyticsProvider
{
    public const int MaxErrorMessageLength = 8192;
    public const string Store = "google_play";
    private const string LogTag = "#Analytics#";

    private readonly IGameplayAnalyticsService _service;
    private readonly AnalyticsSettings _analyticsSettings;
    private readonly Debug _debug;
    private readonly ILog _log;

    public GameplayAnalyticsProvider(IGameplayAnalyticsService service, AnalyticsSettings analyticsSettings, Debug debug, ILog log)
    {
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _analyticsSettings = analyticsSettings ?? throw new ArgumentNullException(nameof(analyticsSettings));
        _debug = debug ?? throw new ArgumentNullException(nameof(debug));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void Initialize()
    {
        _service.Initialize();
        // This is the service's own list, read after its initialisation and corrected in place
        // below; a copy would leave the service with the old names.
        var currencies = _service.ResourceCurrencies;
        for (var i = 0; i < currencies.Count; i++)
        {
            var currency = currencies[i] ?? string.Empty;
            // A null entry is tested as empty text, which passes, so it is left untouched. A name
            // such as "gold_2" fails and is replaced by "gold".
            if (!AnalyticsTexts.IsLettersOnly(currency))
            {
                var cleaned = AnalyticsTexts.LettersOnly(currency);
                _debug.Log(LogTag + " Resource currency '" + currency + "' is sent as '" + cleaned + "'.");
                // Two names that differ only in digits or signs become equal here, so "gem1" and
                // "gem2" would both be "gem".
                currencies[i] = cleaned;
            }
        }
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
        // The switch in the settings is read for each event, so turning analytics on or off
        // applies from the next event.
        if (!_analyticsSettings.areAnalyticsEnabled || analyticsEvent is null)
        {
            return true;
        }

        switch (analyticsEvent)
        {
            case DesignEvent design:
                SendDesign(design);
                break;
            case BusinessEvent business:
                // The price goes out as whole cents: a float 4.99 times 100 is just under 499, and
                // rounding makes it 499 where a plain cast would give 498. The receipt and
                // signature are passed on as the event holds them.
                _service.AddBusinessEvent(
                    Store,
                    business.Currency,
                    AnalyticsTexts.Cents(business.Price),
                    business.ItemType,
                    AnalyticsTexts.CleanItemId(business.ItemId),
                    business.Screen,
                    business.Receipt,
                    business.Signature);
                break;
            case ResourceEvent resource:
                SendResource(resource);
                break;
            case ErrorEvent error:
                SendError(error);
                break;
            case VideoAdEvent video:
                SendVideo(video);
                break;
        }

        return true;
    }

    /// <summary>The design id of a video event: the action, the provider of a seen video, the zone or "Statistics", and the event's name.</summary>
    public static string VideoEventId(VideoAdEvent video)
    {
        ArgumentNullException.ThrowIfNull(video);
        // The parts are joined by colons. A seen video with provider "X", zone "Shop" and name
        // "Coins" gives "Saw:X:Shop:Coins"; an Available one gives "Available:Statistics:Coins".
        var id = video.action.ToString();
        if (video.action == VIDEO_AD_EVENT_ACTION.Saw)
        {
            id += ":" + video.adProvider;
        }

        return id + ":" + (IsStatistic(video.action) ? "Statistics" : video.zone) + ":" + video.Name;
    }

    /// <summary>
    /// These actions are counted without regard to a zone. AppAnalyticsProvider uses the same test
    /// for its event names, so a change here alters the names sent by both adapters.
    /// </summary>
    internal static bool IsStatistic(VIDEO_AD_EVENT_ACTION action) =>
        action is VIDEO_AD_EVENT_ACTION.Available or VIDEO_AD_EVENT_ACTION.NoVideos or VIDEO_AD_EVENT_ACTION.MaxVideos;

    /// <summary>
    /// A severity without a case of its own is reported as Error.
    /// </summary>
    private static GameplayErrorSeverity Severity(ESeverity severity) => severity switch
    {
        ESeverity.Info => GameplayErrorSeverity.Info,
        ESeverity.Warning => GameplayErrorSeverity.Warning,
        ESeverity.Critical => GameplayErrorSeverity.Critical,
        ESeverity.Debug => GameplayErrorSeverity.Debug,
        _ => GameplayErrorSeverity.Error,
    };

    private void SendDesign(DesignEvent design)
    {
        // A value of zero is still a value and is sent; only a missing one selects the call
        // without a number.
        if (design.Value is { } value)
        {
            _service.AddDesignEvent(design.FullName, value);
        }
        else
        {
            _service.AddDesignEvent(design.FullName);
        }
    }

    private void SendResource(ResourceEvent resource)
    {
        ResourceFlow flow;
        // The direction is told by the flow, and the amount is passed on unchanged. An unknown
        // operation has no direction, so it is logged and dropped instead of being guessed.
        switch (resource.OperationType)
        {
            case EType.Addition:
                flow = ResourceFlow.Source;
                break;
            case EType.Substraction:
                flow = ResourceFlow.Sink;
                break;
            default:
                _log.Warning(LogTag, "A resource event with the operation " + (int)resource.OperationType + " is neither an addition nor a subtraction; it is not sent.");
                return;
        }

        // The currency must be spelled as Initialize left it in the service's list, hence the same
        // LettersOnly; an event for "gold_2" is sent as "gold".
        _service.AddResourceEvent(flow, AnalyticsTexts.LettersOnly(resource.ResourceType), resource.ResourceAmount, resource.ItemType, resource.ItemId);
    }

    // The service takes messages of at most 8192 characters; a longer one is cut in the event itself, so that the
    // adapters after this one see the same text.
    private void SendError(ErrorEvent error)
    {
        var message = error.Message ?? string.Empty;
        // A message of exactly 8192 characters passes whole; one of 8193 is cut to its first 8191.
        // A null message is sent as empty text, and the event keeps its null.
        if (message.Length > MaxErrorMessageLength)
        {
            message = message[..(MaxErrorMessageLength - 1)];
            error.Message = message;
        }

        _service.AddErrorEvent(Severity(error.Severity), message);
    }

    private void SendVideo(VideoAdEvent video)
    {
        _service.AddDesignEvent(VideoEventId(video));
        // A seen video is reported twice, as a design event like the other actions and as a
        // received reward. Missing provider or zone becomes empty text in the second call.
        if (video.action == VIDEO_AD_EVENT_ACTION.Saw)
        {
            _service.AddAdEvent("RewardReceived", "RewardedVideo", video.adProvider ?? string.Empty, video.zone ?? string.Empty);
        }
    }
}
