namespace Cafe.Modules.Save;

/// <summary>
/// A save record's copy of a live map of counts (a storage's amounts by item), handed out again while the map holds
/// the same entries in the same order, so that it writes the same text. Records are only read once made, so the
/// last save's record and this one may share the copy; a copy its reader changed no longer matches and is made anew.
/// </summary>
public sealed class KeptCounts
{
    private Dictionary<string, int>? last;

    public Dictionary<string, int> Of(OrderedDictionary<string, int> live)
    {
        ArgumentNullException.ThrowIfNull(live);
        if (last is { } kept && Holds(kept, live))
        {
            return kept;
        }

        return last = new Dictionary<string, int>(live, StringComparer.Ordinal);
    }

    /// <summary>
    /// Whether <paramref name="kept"/> holds the map's entries in the map's order: a copy made of the map and never
    /// changed enumerates in that order, and its text lists the items as they were added.
    /// </summary>
    public static bool Holds(Dictionary<string, int> kept, OrderedDictionary<string, int> live)
    {
        ArgumentNullException.ThrowIfNull(kept);
        ArgumentNullException.ThrowIfNull(live);
        if (kept.Count != live.Count)
        {
            return false;
        }

        var i = 0;
        foreach (var (key, value) in kept)
        {
            var (liveKey, liveValue) = live.GetAt(i++);
            if (value != liveValue || !string.Equals(key, liveKey, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }
}
