/*
 * Runs rewarded videos for callers that each pass a callback and get one true or false answer.
 * Initialize must come first: it resets the daily count, reads the provider order and hooks up the
 * providers. ShowVideo then asks providers in turn, and their callbacks end the video, update the
 * stored count, start the next preload and answer the caller. The pending callbacks,
 * IsShowingVideo and the reply counters are shared between the public methods and these provider
 * callbacks.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Server.Analytics;
using Cafe.Server.GameData;
using Cafe.Server.Time;

namespace Cafe.Server.Ads;

/// <summary>
/// Rewarded videos under a daily cap: one video at a time for a context, asked of the providers in the configured
/// order, counted in the device store and reset on a new server day.
/// </summary>
public sealed class VideoAdSystem : IDisposable
{
    /// <summary>
    /// The count lives in the device store under this text; with another key it would start again
    /// from 0.
    /// </summary>
    public const string WatchedKey = "VideoAdSystem_watchedVideos";
    public const string ResetDateKey = "VideoAdSystem_lastWatchedVideosResetDate";
    private const string LogTag = "#Video#";

    private readonly VideoAdProvider[] _adProviders;
    private readonly IGameStaticModel _staticData;
    private readonly ServerTimeController _serverTime;
    private readonly IAnalyticsProvider _analytics;
    private readonly IKeyValueStore _store;
    private readonly Users.UserModel _user;
    private readonly ILog _log;
    /// <summary>
    /// Rebuilt by Initialize from the configuration; empty means ShowVideo uses the order in which
    /// the providers were passed in.
    /// </summary>
    private readonly List<EProvider> _order = new();
    private Action<bool>? _onReceived;
    private Action<bool>? _onShown;
    private Action? _onOfferwallOpened;
    private Action? _onOfferwallClosed;
    /// <summary>
    /// Counts the provider answers since the last preload, to tell when all of them have replied.
    /// </summary>
    private int _replies;
    /// <summary>
    /// True once this preload has sent its Available or NoVideos record, so it sends one of them at
    /// most.
    /// </summary>
    private bool _tracked;

    public VideoAdSystem(
        IEnumerable<VideoAdProvider> adProviders,
        IGameStaticModel staticData,
        ServerTimeController serverTime,
        IAnalyticsProvider analytics,
        IKeyValueStore store,
        Users.UserModel user,
        ILog log)
    {
        _adProviders = adProviders.ToArray();
        _staticData = staticData;
        _serverTime = serverTime;
        _analytics = analytics;
        _store = store;
        _user = user;
        _log = log;
    }

    public bool IsShowingVideo { get; private set; }

    public string? Context { get; private set; }

    public int WatchedVideos => _store.GetInt(WatchedKey, 0);

    /// <summary>
    /// Null while no configuration is loaded, which the two properties below turn into disabled and
    /// a cap of 0.
    /// </summary>
    private ConfigurationStaticModel? Config => _staticData.Configurations.Count > 0 ? _staticData.GetConfiguration() : null;

    private bool Enabled => Config?.video_ads_enabled ?? false;

    /// <summary>
    /// With a cap of 5, a count of 4 still allows a video and 5 does not. Without a configuration
    /// the cap is 0, so it counts as reached.
    /// </summary>
    private bool CapReached => WatchedVideos >= (Config?.max_daily_video_ads ?? 0);

    public void Initialize()
    {
        _log.Info(LogTag, "#Video# Video system initializating...");
        IsShowingVideo = false;
        var now = _serverTime.GetServerTime();
        // On a first run today becomes the reset date, so the comparison below finds the same day
        // and leaves the count alone.
        if (!_store.HasKey(ResetDateKey))
        {
            _store.SetTime(ResetDateKey, Cafe.Core.Formatting.DateTimeExtensions.ToTimestamp(now));
        }

        var last = Cafe.Core.Formatting.DateTimeExtensions.ToDateTime(_store.GetTime(ResetDateKey));
        // The year is compared too: day 40 of this year and day 40 of the next share a DayOfYear
        // but are different days.
        if (last.DayOfYear != now.DayOfYear || last.Year != now.Year)
        {
            _store.SetTime(ResetDateKey, Cafe.Core.Formatting.DateTimeExtensions.ToTimestamp(now));
            _store.SetInt(WatchedKey, 0);
        }

        _order.Clear();
        foreach (var name in Config?.video_ad_providers_order ?? [])
        {
            // Names match whatever their case; unknown names and the two values that stand for no
            // real provider are dropped.
            if (Enum.TryParse<EProvider>(name, true, out var kind) && kind is not (EProvider.MaxServiceId or EProvider.None))
            {
                _order.Add(kind);
            }
        }

        foreach (var provider in _adProviders)
        {
            // The order matters: the user id and callbacks must be in place before Initialize,
            // during which a provider may already report a video through OnReceived.
            provider.UserId = _user.id_user;
            provider.SetCallbacks(OnReceived, OnNotReceived, OnFinished, OnCanceled, OnFailed, OnOfferwallOpenedCallback, OnOfferwallClosedCallback);
            provider.Initialize();
        }

        _log.Info(LogTag, "#Video# Video system initialization DONE.");
    }

    public void Dispose()
    {
        _log.Info(LogTag, "#Video# Disposing video providers.");
        foreach (var provider in _adProviders)
        {
            provider.Dispose();
        }
    }

    /// <summary>
    /// The callback gets false at once when videos are disabled or the cap is reached; otherwise it
    /// waits for the first provider answer.
    /// </summary>
    public void PreloadVideo(Action<bool>? callback)
    {
        _log.Info(LogTag, "#Video# Preloading video.");
        if (!Enabled)
        {
            _log.Info(LogTag, "#Video# Canceling video preload. Video Ads are disabled in the config file.");
            callback?.Invoke(false);
            return;
        }

        // Each preload counts its own replies and may send its own availability record.
        _replies = 0;
        _tracked = false;
        if (CapReached)
        {
            _log.Info(LogTag, "#Video# Unable to preload videos. Max videos reached.");
            callback?.Invoke(false);
            return;
        }

        // Stored before the providers are asked, since one may answer inside PreloadVideo. The
        // first answer takes it and clears it, so it is called once.
        _onReceived = callback;
        foreach (var provider in _adProviders)
        {
            provider.PreloadVideo();
        }

        // A provider that reported its video before this preload began reports nothing more: without this answer the
        // preload, and the boot task waiting on it, would wait for ever.
        if (_onReceived is not null && ReferenceEquals(_onReceived, callback) && AnyProviderHasVideo())
        {
            OnReceived();
        }
    }

    /// <summary>
    /// Leaves the cap out, because PreloadVideo has already checked it by the time this is called.
    /// </summary>
    private bool AnyProviderHasVideo()
    {
        foreach (var provider in _adProviders)
        {
            if (provider.IsVideoAvailable)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The callback gets true only for a rewarded video. A refusal answers false before any state
    /// changes, so a video already showing is not disturbed.
    /// </summary>
    public void ShowVideo(string context, Action<bool>? callback)
    {
        _log.Info(LogTag, "#Video# Trying to show video");
        if (!Enabled)
        {
            _log.Info(LogTag, "#Video# Canceling visualization. Video Ads are disabled in the config file.");
            callback?.Invoke(false);
            return;
        }

        if (CapReached)
        {
            _log.Info(LogTag, "#Video# Canceling visualization. Max videos reached as configured in the config file.");
            _analytics.SendEvent(new VideoAdEvent(VIDEO_AD_EVENT_ACTION.MaxVideos, context, null));
            callback?.Invoke(false);
            return;
        }

        if (IsShowingVideo)
        {
            // The video on screen keeps its caller; the new one hears at once that it was refused.
            _log.Info(LogTag, "#Video# Canceling visualization. Already showing a video.");
            callback?.Invoke(false);
            return;
        }

        // Kept after the call, because the Saw and Cancelled records sent when the video ends need
        // it.
        Context = context;
        // The callback and the flag are set before any provider is asked, since a provider may
        // fail inside its ShowVideo, and OnFailed then clears both.
        _onShown = callback;
        IsShowingVideo = true;
        var shown = false;
        if (_order.Count > 0)
        {
            _log.Info(LogTag, "#Video# Showing video in server order.");
            foreach (var kind in _order)
            {
                foreach (var provider in _adProviders)
                {
                    // Providers of another kind are skipped without being asked; the first match
                    // that accepts ends the search.
                    if (provider.AdProvider == kind && provider.ShowVideo())
                    {
                        shown = true;
                        break;
                    }
                }

                // The break above leaves only the inner loop, so without this check the next kind
                // would be asked for a second video.
                if (shown)
                {
                    break;
                }
            }
        }
        else
        {
            _log.Info(LogTag, "#Video# Showing video in default order.");
            foreach (var provider in _adProviders)
            {
                if (provider.ShowVideo())
                {
                    shown = true;
                    break;
                }
            }
        }

        // A provider that failed through OnFailed has already cleared IsShowingVideo and answered
        // the caller, so this answers only when nobody has.
        if (!shown && IsShowingVideo)
        {
            // No provider took the request (none of the configured kinds exists): the caller must not wait.
            IsShowingVideo = false;
            var refused = _onShown;
            _onShown = null;
            refused?.Invoke(false);
        }
    }

    /// <summary>
    /// The integration self-check a developer runs on a new build: every configured provider is named in the log with
    /// whether it has a video ready. False when no provider is configured at all.
    /// </summary>
    public bool ValidateIntegration()
    {
        if (_adProviders.Length == 0)
        {
            _log.Warning(LogTag, "Integration check: no video provider is configured.");
            return false;
        }

        foreach (var provider in _adProviders)
        {
            _log.Info(LogTag, $"Integration check: provider {provider.AdProvider}, video ready: {provider.IsVideoAvailable}.");
        }

        return true;
    }

    /// <summary>
    /// Once the cap is reached the answer is false whatever the providers hold, as ShowVideo would
    /// refuse anyway.
    /// </summary>
    public bool IsVideoAvailable()
    {
        if (CapReached)
        {
            return false;
        }

        foreach (var provider in _adProviders)
        {
            if (provider.IsVideoAvailable)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Asks only providers named in the configured order, so an empty order gives false; there is
    /// no default order here as in ShowVideo. The two callbacks stay in place until the next call
    /// replaces them.
    /// </summary>
    public bool ShowOfferwall(Action? onOpened, Action? onClosed)
    {
        _onOfferwallOpened = onOpened;
        _onOfferwallClosed = onClosed;
        foreach (var kind in _order)
        {
            foreach (var provider in _adProviders)
            {
                if (provider.AdProvider == kind && provider.ShowOfferWall())
                {
                    return true;
                }
            }
        }

        return false;
    }

    public bool IsOfferwallAvailable()
    {
        foreach (var kind in _order)
        {
            foreach (var provider in _adProviders)
            {
                if (provider.AdProvider == kind && provider.IsOfferwallAvailable())
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void OnReceived()
    {
        IsShowingVideo = false;
        _replies++;
        // Several providers may report a video for one preload, but a single Available record is
        // sent.
        if (!_tracked)
        {
            _tracked = true;
            _analytics.SendEvent(new VideoAdEvent(VIDEO_AD_EVENT_ACTION.Available, null, null));
        }

        // Cleared before the call, so a callback that starts a new preload does not have its own
        // callback wiped afterwards.
        var callback = _onReceived;
        _onReceived = null;
        callback?.Invoke(true);
    }

    private void OnNotReceived()
    {
        _replies++;
        // With two providers the first refusal sends nothing; the second sends NoVideos, unless a
        // video was reported in between.
        if (_replies == _adProviders.Length && !_tracked)
        {
            _tracked = true;
            _analytics.SendEvent(new VideoAdEvent(VIDEO_AD_EVENT_ACTION.NoVideos, null, null));
        }

        var callback = _onReceived;
        _onReceived = null;
        callback?.Invoke(false);
    }

    /// <summary>
    /// Reached when a video closes, rewarded or not, so one closed early also counts towards the
    /// cap.
    /// </summary>
    private void OnFinished(string provider, bool rewarded)
    {
        _log.Info(LogTag, "#Video# Video has finished. Rewarded: " + rewarded);
        IsShowingVideo = false;
        _analytics.SendEvent(new VideoAdEvent(VIDEO_AD_EVENT_ACTION.Saw, Context, provider));
        // Stored before the preload below, which reads it: with a cap of 5 and a count of 4, this
        // writes 5 and the preload stops at the cap.
        _store.SetInt(WatchedKey, WatchedVideos + 1);
        PreloadVideo(null);
        Shown(rewarded);
    }

    /// <summary>
    /// A dismissed video is recorded but does not count towards the cap.
    /// </summary>
    private void OnCanceled()
    {
        IsShowingVideo = false;
        _analytics.SendEvent(new VideoAdEvent(VIDEO_AD_EVENT_ACTION.Cancelled, Context, null));
        PreloadVideo(null);
        Shown(false);
    }

    /// <summary>
    /// Neither counts the video nor sends a record here; MediationVideoProvider sends its own for a
    /// failure.
    /// </summary>
    private void OnFailed()
    {
        IsShowingVideo = false;
        PreloadVideo(null);
        Shown(false);
    }

    /// <summary>
    /// Clears the callback first, so the caller is answered once and may call ShowVideo again from
    /// inside its callback.
    /// </summary>
    private void Shown(bool rewarded)
    {
        var callback = _onShown;
        _onShown = null;
        callback?.Invoke(rewarded);
    }

    private void OnOfferwallOpenedCallback()
    {
        _analytics.SendEvent(new DesignEvent("OfferwallOpened", new Dictionary<string, string>(), ["Offerwall"]));
        _onOfferwallOpened?.Invoke();
    }

    private void OnOfferwallClosedCallback()
    {
        _analytics.SendEvent(new DesignEvent("OfferwallClosed", new Dictionary<string, string>(), ["Offerwall"]));
        _onOfferwallClosed?.Invoke();
    }
}
