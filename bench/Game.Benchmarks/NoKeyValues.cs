/*
 * Behaves as a store that stays empty: writes and deletes do nothing, getters return the caller's
 * default, and HasKey is false even straight after a set.
 */
using Cafe.Engine.Storage;

namespace Cafe.Game.Benchmarks;

public sealed class NoKeyValues : IKeyValueStore
{
    public int GetInt(string key, int defaultValue = 0) => defaultValue;

    public void SetInt(string key, int value)
    {
    }

    public float GetFloat(string key, float defaultValue = 0f) => defaultValue;

    public void SetFloat(string key, float value)
    {
    }

    public string GetString(string key, string defaultValue = "") => defaultValue;

    public void SetString(string key, string value)
    {
    }

    public bool HasKey(string key) => false;

    public void DeleteKey(string key)
    {
    }

    public void DeleteAll()
    {
    }

    public void Save()
    {
    }
}
