using Cafe.Engine.Logging;
using Cafe.Template.Analytics.Services;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Attribution;

/// <summary>
/// What the attribution service calls back. The game's flow does not depend on it: the data is logged and read into
/// a dictionary that nothing uses further, and failures are logged.
/// </summary>
public sealed class AttributionCallbackReceiver : IAttributionCallbacks
{
    private const string LogTag = "#Attribution#";
    private readonly ILog _log;

    public AttributionCallbackReceiver(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The last conversion or app-open data read, for a developer to look at.</summary>
    public IReadOnlyDictionary<string, object?> LastData { get; private set; } = new Dictionary<string, object?>();

    public void OnConversionDataSuccess(string conversionData) => Read("Conversion data", conversionData);

    public void OnConversionDataFail(string error) => _log.Warning(LogTag, "Conversion data failed: " + error);

    public void OnAppOpenAttribution(string attributionData) => Read("App-open attribution", attributionData);

    public void OnAppOpenAttributionFailure(string error) => _log.Warning(LogTag, "App-open attribution failed: " + error);

    private void Read(string what, string text)
    {
        _log.Info(LogTag, what + ": " + text);
        try
        {
            LastData = JObject.Parse(text ?? string.Empty).ToObject<Dictionary<string, object?>>() ?? new Dictionary<string, object?>();
        }
        catch (JsonException error)
        {
            _log.Warning(LogTag, what + " is not a JSON object: " + error.Message);
        }
    }
}
