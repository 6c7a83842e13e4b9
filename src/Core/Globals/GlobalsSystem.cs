/*
 * Answers tuning values by asking the provider for the id on each call; nothing is cached here.
 * The getters without a default go through Find, which logs a missing id and lets them fall back
 * to 0, false or null. The getters with a default ask the provider directly, so that a miss is
 * logged once, together with the default returned.
 */
using System.Globalization;
using Cafe.Engine.Logging;

namespace Cafe.Core.Globals;

/// <summary>
/// Reads the member of the asked type only: a key set as a float reads 0 through <see cref="GetInt(string)"/>,
/// since converting between members would hide a wrongly typed entry in the table.
/// </summary>
public sealed class GlobalsSystem : IGlobalsSystem
{
    private const string LogTag = "#GLOBALS#";

    private readonly IGlobalsStaticProvider _provider;
    private readonly ILog _log;

    public GlobalsSystem(IGlobalsStaticProvider provider, ILog log)
    {
        ArgumentNullException.ThrowIfNull(provider);
        ArgumentNullException.ThrowIfNull(log);
        _provider = provider;
        _log = log;
    }

    /// <summary>
    /// Does not log a miss, so a caller can probe for an optional key.
    /// </summary>
    public bool HasKey(string id) => _provider.GetStaticModel(id) is not null;

    public int GetInt(string id) => Find(id)?.intValue ?? 0;

    public int GetInt(string id, int defaultValue)
    {
        if (_provider.GetStaticModel(id) is { } model)
        {
            // The default stands in for a missing record only: a record whose intValue was left
            // unset gives 0.
            return model.intValue;
        }

        LogDefault(id, defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    public float GetFloat(string id) => Find(id)?.floatValue ?? 0f;

    public float GetFloat(string id, float defaultValue)
    {
        if (_provider.GetStaticModel(id) is { } model)
        {
            return model.floatValue;
        }

        LogDefault(id, defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    /// <summary>
    /// Null comes back both for a missing id and for a record without text; only the first is
    /// logged.
    /// </summary>
    public string? GetString(string id) => Find(id)?.stringValue;

    public bool GetBool(string id) => Find(id)?.boolValue ?? false;

    private GlobalStaticModel? Find(string id)
    {
        var model = _provider.GetStaticModel(id);
        if (model is null)
        {
            _log.Error(LogTag, "could not find global with id = " + id);
        }

        return model;
    }

    private void LogDefault(string id, string defaultText) =>
        _log.Error(LogTag, string.Format(CultureInfo.InvariantCulture, "could not find key = {0}, returning defaultValue = {1}", id, defaultText));
}
