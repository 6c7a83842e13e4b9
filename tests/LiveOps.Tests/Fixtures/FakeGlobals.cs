/*
 * Answers its typed reads from one dictionary of floats, so a test sets a number once and reads it
 * as integer, float, text or flag.
 */
using Cafe.Core.Globals;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class FakeGlobals : IGlobalsSystem
{
    public Dictionary<string, float> Values { get; } = new(StringComparer.Ordinal);

    public bool HasKey(string id) => Values.ContainsKey(id);

    public int GetInt(string id) => GetInt(id, 0);

    /// <summary>
    /// The cast drops the fraction, so a stored 0.9 reads as 0 here and as false through GetBool.
    /// </summary>
    public int GetInt(string id, int defaultValue) => Values.TryGetValue(id, out var v) ? (int)v : defaultValue;

    public float GetFloat(string id) => GetFloat(id, 0f);

    public float GetFloat(string id, float defaultValue) => Values.GetValueOrDefault(id, defaultValue);

    public string? GetString(string id) => Values.TryGetValue(id, out var v) ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : null;

    public bool GetBool(string id) => GetInt(id) != 0;
}
