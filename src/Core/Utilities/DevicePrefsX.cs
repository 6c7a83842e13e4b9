using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Core.Utilities;

/// <summary>Flags in the device key-value store, kept as the integers 1 and 0 ("HasBeenAuthenticated", ...).</summary>
public sealed class DevicePrefsX
{
    private const string LogTag = "#DevicePrefs#";

    private readonly IKeyValueStore _store;
    private readonly ILog _log;

    public DevicePrefsX(IKeyValueStore store, ILog log)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(log);
        _store = store;
        _log = log;
    }

    /// <summary>False when the store refused the value; the failure is logged.</summary>
    public bool SetBool(string key, bool value)
    {
        try
        {
            _store.SetInt(key, value ? 1 : 0);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            _log.Error(LogTag, "Could not store the flag " + key, error);
            return false;
        }
    }

    public bool GetBool(string key) => _store.GetInt(key, 0) == 1;

    public bool GetBool(string key, bool defaultValue) => _store.GetInt(key, defaultValue ? 1 : 0) == 1;
}
