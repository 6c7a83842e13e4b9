/*
 * Turns each record into a JSON line stamped with the user id and currency last set, masks it and
 * appends it to a file. SendEvent does this work on the calling thread, and the lock keeps lines
 * from parallel calls apart. A switched-off setting skips the write, and a failed write is logged
 * and answered with false.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Server.Networking;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Analytics;

/// <summary>
/// The local analytics service: every record becomes one JSON line in the data folder, with its kind and the
/// time. Sensitive members are masked before the line is written, so receipts and ids never reach the file.
/// </summary>
public sealed class JsonLinesAnalyticsProvider : IAnalyticsProvider
{
    public const string FileName = "analytics.jsonl";
    private const string LogTag = "#Analytics#";

    private readonly IDataFolder _folder;
    private readonly AnalyticsSettings _settings;
    private readonly SecretRedactor _redactor;
    private readonly TimeProvider _time;
    private readonly ILog _log;
    private readonly object _gate = new();
    private string _userId = string.Empty;
    private string _currencyCode = string.Empty;

    public JsonLinesAnalyticsProvider(IDataFolder folder, AnalyticsSettings settings, SecretRedactor redactor, TimeProvider time, ILog log)
    {
        _folder = folder;
        _settings = settings;
        _redactor = redactor;
        _time = time;
        _log = log;
    }

    public string FilePath => _folder.Resolve(FileName);

    public bool IsInitialized { get; private set; }

    public int ResumeCount { get; private set; }

    /// <summary>
    /// Only records the start; SendEvent does not depend on it.
    /// </summary>
    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// Null is stored as empty text, so later lines still have a string for the user.
    /// </summary>
    public void SetUserId(string userId) => _userId = userId ?? string.Empty;

    public void SetCurrencyCode(string currencyCode) => _currencyCode = currencyCode ?? string.Empty;

    public void Resume() => ResumeCount++;

    public bool SendEvent(IEvent analyticsEvent)
    {
        ArgumentNullException.ThrowIfNull(analyticsEvent);
        if (!_settings.areAnalyticsEnabled)
        {
            // Being switched off is not a failure, so the caller gets true although nothing is
            // written.
            return true;
        }

        // The kind is the class name, so renaming an event class changes the output.
        // Formatting.None keeps the object on one line, and line breaks inside values are escaped
        // by JSON.
        var line = new JObject
        {
            ["kind"] = analyticsEvent.GetType().Name,
            ["time"] = _time.GetUtcNow().ToUnixTimeMilliseconds(),
            ["user"] = _userId,
            ["currency"] = _currencyCode,
            ["event"] = JObject.FromObject(analyticsEvent),
        }.ToString(Formatting.None);

        try
        {
            lock (_gate)
            {
                // Masking comes before the append, and the line break is added after it, so each
                // record ends its own line.
                File.AppendAllText(FilePath, _redactor.Redact(line) + "\n");
            }

            return true;
        }
        catch (IOException error)
        {
            _log.Error(LogTag, "Unable to write the analytics file " + FilePath, error);
            return false;
        }
    }
}
