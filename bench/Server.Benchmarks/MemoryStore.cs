/*
 * Keeps settings of all types in one dictionary that lasts as long as the instance. A key holds
 * one value, so setting it with another type replaces the earlier one.
 */
using Cafe.Engine.Storage;

namespace Cafe.Server.Benchmarks;

/// <summary>Device settings in memory: the benchmark measures reading the bundle, not the disk.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new();

    /// <summary>
    /// Returns the default for a missing key and also for a value of another type, without
    /// converting: after SetFloat("a", 2f), GetInt("a", 5) gives 5 although HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public float GetFloat(string key, float defaultValue = 0) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public void SetFloat(string key, float value) => _values[key] = value;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Save()
    {
    }
}
