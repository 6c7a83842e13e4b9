/*
 * Finds the device's country and hands it over through callbacks and geoData. Localize first tries
 * the stored reply, then starts Lookup in either case. A usable stored reply answers the caller,
 * and Lookup then only renews the store for the next start. Without one, Lookup itself reports
 * success or failure.
 */
using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.Server.Analytics;
using Cafe.Server.Json;
using Cafe.Server.Networking;

namespace Cafe.Server.Login;

/// <summary>
/// The device's country from the geo lookup. The last good reply is kept in the device store and answers at once on
/// the next start, while a fresh lookup refreshes it.
/// </summary>
public sealed class CallGeoIp : ICallGeoIp
{
    public const string CacheKey = "geoip_data";
    private const string LogTag = "#networking#";

    private readonly IWebRequests _web;
    private readonly IKeyValueStore _store;
    private readonly IJsonSystem _json;
    private readonly IAnalyticsProvider _analytics;
    private readonly CoreServerSettings _settings;
    private readonly ServerLinkOptions _options;
    private readonly ILog _log;
    private readonly RoutineOwner _routines;

    public CallGeoIp(
        IWebRequests web,
        IKeyValueStore store,
        IJsonSystem json,
        IAnalyticsProvider analytics,
        CoreServerSettings settings,
        ServerLinkOptions options,
        RoutineScheduler scheduler,
        ILog log)
    {
        _web = web;
        _store = store;
        _json = json;
        _analytics = analytics;
        _settings = settings;
        _options = options;
        _log = log;
        _routines = new RoutineOwner(scheduler, nameof(CallGeoIp));
    }

    public GeoIpResult geoData { get; private set; } = new();

    public void Localize(Action<GeoIpResult>? onSuccess, Action? onFailure)
    {
        geoData = new GeoIpResult();
        // The "-" default marks a key that was never stored; an empty text is treated the same
        // way.
        var cached = _store.GetString(CacheKey, "-");
        if (cached != "-" && cached.Length > 0)
        {
            _log.Info(LogTag, "GEO IP CACHED!");
            try
            {
                _json.PopulateObject(cached, geoData);
                onSuccess?.Invoke(geoData);
                // The caller has its answer, so clearing both actions keeps Lookup from reporting
                // again and from replacing geoData during this session.
                onSuccess = null;
                onFailure = null;
            }
            catch (Newtonsoft.Json.JsonException)
            {
                // Populating may have filled some fields before it failed, so the defaults are
                // restored.
                geoData = new GeoIpResult();
            }
        }

        _routines.StartRoutine(Lookup(onSuccess, onFailure));
    }

    private IEnumerator Lookup(Action<GeoIpResult>? onSuccess, Action? onFailure)
    {
        _log.Info(LogTag, "#networking# Calling geo ip...");
        var request = _web.GetTextAsync(_settings.GeoIpURL + "json.gp", _options.RequestTimeout);
        yield return request;
        // Reading Result of a faulted or cancelled task would throw; status 0 sends these cases
        // down the failure branch below.
        var reply = request.IsCompletedSuccessfully ? request.Result : new WebResult(WebOutcome.NetworkError, 0, string.Empty, null, "failed");
        _log.Info(LogTag, "#networking# Geo ip result: " + reply.Text);
        if (reply.StatusCode != 200)
        {
            onFailure?.Invoke();
            yield break;
        }

        try
        {
            // This parse is a trial whose result is dropped: malformed text throws here, before it
            // can overwrite the last good reply in the store.
            _json.DeserializeObject<GeoIpResult>(reply.Text);
            _store.SetString(CacheKey, reply.Text);
            if (onSuccess != null)
            {
                var fresh = new GeoIpResult();
                _json.PopulateObject(reply.Text, fresh);
                geoData = fresh;
                onSuccess(geoData);
            }
        }
        catch (Exception error) when (error is Newtonsoft.Json.JsonException or IOException or ArgumentException)
        {
            // With no failure action, as after a stored answer, a bad reply is dropped without an
            // analytics event.
            if (onFailure != null)
            {
                _analytics.SendEvent(new ErrorEvent("GEOIP_FAILED", ESeverity.Error, "Failed to get Geo IP"));
                onFailure();
            }
        }
    }
}
