/*
 * Holds settings in one in-memory dictionary of boxed values, so tests need no disk. All value
 * types share the same keys, and the last write wins.
 */
using Cafe.Engine.Storage;

namespace Cafe.Modules.Tests.Save;

public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> values = [];

    /// <summary>
    /// The stored type must match as well: after SetFloat on a key, GetInt on it returns the
    /// default and converts nothing.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public float GetFloat(string key, float defaultValue = 0) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public void SetFloat(string key, float value) => values[key] = value;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>
    /// Setters take effect at once, so nothing is left to write.
    /// </summary>
    public void Save()
    {
    }
}
