using System.Globalization;

namespace Cafe.Engine.Storage;

/// <summary>
/// Unix times in the store: kept as their decimal text, since an int key runs out in 2038. A key that an earlier
/// version wrote as an int is still read.
/// </summary>
public static class KeyValueStoreTimes
{
    public static long GetTime(this IKeyValueStore store, string key, long defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(store);
        var text = store.GetString(key);
        if (text.Length > 0)
        {
            return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var time) ? time : defaultValue;
        }

        return store.HasKey(key) ? store.GetInt(key, (int)Math.Clamp(defaultValue, int.MinValue, int.MaxValue)) : defaultValue;
    }

    public static void SetTime(this IKeyValueStore store, string key, long value)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }
}
