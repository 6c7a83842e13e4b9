using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Core.Tests.Utilities;

public class DevicePrefsXTests
{
    private readonly RecordingLog _log = new();
    private readonly MemoryStore _store = new();

    [Fact]
    public void Flags_are_stored_as_one_and_zero()
    {
        var prefs = new DevicePrefsX(_store, _log);

        Assert.True(prefs.SetBool("HasBeenAuthenticated", true));
        Assert.True(prefs.SetBool("HasTriedAuthentication", false));

        Assert.Equal(1, _store.GetInt("HasBeenAuthenticated"));
        Assert.Equal(0, _store.GetInt("HasTriedAuthentication"));
        Assert.True(prefs.GetBool("HasBeenAuthenticated"));
        Assert.False(prefs.GetBool("HasTriedAuthentication", true));
    }

    [Fact]
    public void A_missing_key_reads_as_the_default()
    {
        var prefs = new DevicePrefsX(_store, _log);

        Assert.False(prefs.GetBool("never"));
        Assert.True(prefs.GetBool("never", true));
        Assert.False(prefs.GetBool("never", false));
    }

    [Fact]
    public void A_store_that_fails_gives_false_and_a_log_line()
    {
        _store.Fail = true;

        Assert.False(new DevicePrefsX(_store, _log).SetBool("HasBeenAuthenticated", true));
        Assert.True(_log.Has(LogLevel.Error, "HasBeenAuthenticated"));
    }

    private sealed class MemoryStore : IKeyValueStore
    {
        private readonly Dictionary<string, object> _values = [];

        public bool Fail { get; set; }

        public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

        public void SetInt(string key, int value)
        {
            if (Fail)
            {
                throw new IOException("disk full");
            }

            _values[key] = value;
        }

        public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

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
}
