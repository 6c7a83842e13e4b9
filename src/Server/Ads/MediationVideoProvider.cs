/*
 * Translates the events of a rewarded-video service into bus messages, analytics records and the
 * callbacks set by VideoAdSystem. Initialize subscribes and starts the service, ShowVideo asks for
 * a video, and the outcome arrives later through the event handlers. The _rewarded flag carries
 * the reward from OnRewarded to OnClosed, which reports both in one callback. Dispose detaches the
 * handlers.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Server.Platform;
using Cafe.Server.Users;

namespace Cafe.Server.Ads;

/// <summary>The provider over the rewarded-video mediation service: its callbacks become the video system's, with their bus and analytics events.</summary>
public sealed class MediationVideoProvider : VideoAdProvider
{
    private const string LogTag = "#Video#";
    private const string Rewarded = "Rewarded Video";

    private readonly IRewardedVideoService _service;
    private readonly MediationSettings _settings;
    private readonly UserModel _user;
    private readonly IAnalyticsProvider _analytics;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IDeviceIdentity _device;
    private readonly ILog _log;
    private bool _available;
    private bool _rewarded;

    public MediationVideoProvider(
        IRewardedVideoService service,
        MediationSettings settings,
        UserModel user,
        IAnalyticsProvider analytics,
        IMessageBusGlobalSubscriber bus,
        IDeviceIdentity device,
        ILog log)
    {
        _service = service;
        _settings = settings;
        _user = user;
        _analytics = analytics;
        _bus = bus;
        _device = device;
        _log = log;
    }

    public override string UserId
    {
        // Ignored, because Initialize passes the id to the service straight from the user model.
        set
        {
        }
    }

    public override bool IsVideoAvailable => _available || _service.IsAvailable;

    public override void Initialize()
    {
        // Until this runs AdProvider is None, and VideoAdSystem could not match this provider to a
        // configured kind.
        AdProvider = EProvider.Mediation;
        // Handlers are attached before the service starts, since LocalRewardedVideoService raises
        // AvailabilityChanged inside its Initialize. Call Dispose before initializing again, or
        // each event would be handled twice.
        _service.AvailabilityChanged += OnAvailability;
        _service.Opened += OnOpened;
        _service.Closed += OnClosed;
        _service.Rewarded += OnRewarded;
        _service.ShowFailed += OnError;
        _service.Impression += OnImpression;
        _service.Initialize(_settings.gameId, _user.id_user);
    }

    public override void Dispose()
    {
        _service.AvailabilityChanged -= OnAvailability;
        _service.Opened -= OnOpened;
        _service.Closed -= OnClosed;
        _service.Rewarded -= OnRewarded;
        _service.ShowFailed -= OnError;
        _service.Impression -= OnImpression;
    }

    public override void PreloadVideo() => _log.Info(LogTag, "The mediation service loads rewarded videos by itself.");

    /// <summary>
    /// True means the request reached the service, not that a video played: a failure after that
    /// comes through OnError, possibly before this method returns.
    /// </summary>
    public override bool ShowVideo()
    {
        if (!IsVideoAvailable)
        {
            OnError((int)EError.VideoNotLoaded);
            return false;
        }

        // Cleared for each request, so a reward from the previous video is not reported for this
        // one.
        _rewarded = false;
        _service.ShowRewardedVideo();
        return true;
    }

    private void OnError(int code)
    {
        _bus.Notify(new FailedVideo());
        // A code defined in EError is reported by its name, any other by its digits.
        var name = Enum.IsDefined(typeof(EError), code) ? ((EError)code).ToString() : code.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _analytics.SendEvent(new DesignEvent(name, null, [_service.Name, "Video", Rewarded, "Failed"]));
        _log.Warning(LogTag, "Rewarded video failed: " + name);
        // Comes last because it runs VideoAdSystem's failure handling and the waiting caller's
        // callback, which may start another video.
        OnVideoFailedToPlay?.Invoke();
    }

    private void OnOpened()
    {
        _analytics.SendEvent(new DesignEvent("Opened", null, ["Video", _service.Name, Rewarded]));
        _bus.Notify(new StartedVideo(Rewarded));
    }

    private void OnRewarded()
    {
        _analytics.SendEvent(new DesignEvent("Rewarded", null, ["Video", _service.Name, Rewarded]));
        _bus.Notify(new RewardedVideo());
        _rewarded = true;
    }

    /// <summary>
    /// Reads the flag OnRewarded set, so the service must raise Rewarded before Closed, as
    /// LocalRewardedVideoService does.
    /// </summary>
    private void OnClosed()
    {
        _bus.Notify(new ClosedVideo(Rewarded));
        _analytics.SendEvent(new DesignEvent("Closed", null, ["Video", _service.Name, Rewarded]));
        OnVideoFinished?.Invoke(AdProvider.ToString(), _rewarded);
    }

    /// <summary>
    /// Only good news is passed on to the video system; a loss of availability is just stored and
    /// logged.
    /// </summary>
    private void OnAvailability(bool available)
    {
        _available = available;
        if (available)
        {
            _analytics.SendEvent(new DesignEvent("Received", null, ["Videos", _service.Name, Rewarded]));
            OnVideoReceived?.Invoke();
        }
        else
        {
            _log.Info(LogTag, "No rewarded video available.");
        }
    }

    /// <summary>
    /// One impression yields two records, an AdWatchEvent with the device ids and an
    /// AdImpressionEvent without them.
    /// </summary>
    private void OnImpression(AdImpression impression)
    {
        _analytics.SendEvent(new AdWatchEvent("ad_watch", "USD", impression.Revenue, impression.Precision, impression.AdNetwork, impression.Country, _device.AdvertisingId, _device.InstallId));
        _analytics.SendEvent(new AdImpressionEvent
        {
            AdPlatform = _service.Name,
            AdSource = impression.AdNetwork,
            AdUnit = impression.AdUnit,
            AdFormat = impression.InstanceId,
            Currency = "USD",
            Value = impression.Revenue,
        });
    }
}
