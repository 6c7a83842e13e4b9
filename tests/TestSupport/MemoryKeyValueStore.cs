using Cafe.Engine.Storage;

namespace Cafe.TestSupport;

/// <summary>Device settings in memory; <see cref="Save"/> only counts, so a test can see that a write was flushed.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    public Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    public int Saves { get; private set; }

    /// <summary>Every write throws, as a full disk would make it.</summary>
    public bool FailWrites { get; set; }

    public int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => Values[key] = Writable(value);

    public float GetFloat(string key, float defaultValue = 0f) => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public void SetFloat(string key, float value) => Values[key] = Writable(value);

    public string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => Values[key] = Writable(value);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public void Save() => Saves++;

    private object Writable(object value) => FailWrites ? throw new IOException("disk full") : value;
}
