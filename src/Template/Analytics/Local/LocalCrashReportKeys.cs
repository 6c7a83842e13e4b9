using Cafe.Engine.Logging;
using Cafe.Template.Analytics.Services;

namespace Cafe.Template.Analytics.Local;

/// <summary>The desktop's stand-in for the crash-report keys: the program's own log is its crash report, so a key is written there.</summary>
public sealed class LocalCrashReportKeys : ICrashReportKeys
{
    private const string LogTag = "#CrashReport#";
    private readonly ILog _log;
    private readonly Dictionary<string, string> _keys = new(StringComparer.Ordinal);

    public LocalCrashReportKeys(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyDictionary<string, string> Keys => _keys;

    public void SetCustomKey(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _keys[key] = value ?? string.Empty;
        _log.Info(LogTag, "Crash-report key " + key + " = '" + _keys[key] + "'.");
    }
}
