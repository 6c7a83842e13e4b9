namespace Cafe.Modules.Save;

/// <summary>
/// A save's dictionary of records by id, handed out again while this save's records are the last save's, the same
/// objects under the same ids in the same order (the save writes them in the dictionary's order). A dictionary handed
/// out that its reader changed no longer holds them, and a new one is made.
/// </summary>
public sealed class KeptRecordDictionary<T>
    where T : class
{
    private readonly List<KeyValuePair<string, T>> written = [];
    private Dictionary<string, T>? last;

    /// <summary>Starts a save's records.</summary>
    public void Clear() => written.Clear();

    /// <summary>The next record of the save; a later one of the same id takes its place, as in a dictionary.</summary>
    public void Add(string id, T record) => written.Add(new KeyValuePair<string, T>(id, record));

    /// <summary>The last dictionary when it holds exactly the records added since <see cref="Clear"/>, else a new one of them.</summary>
    public Dictionary<string, T> Records()
    {
        if (last is { } kept && HoldsWritten(kept))
        {
            return kept;
        }

        var records = new Dictionary<string, T>(written.Count, StringComparer.Ordinal);
        for (var i = 0; i < written.Count; i++)
        {
            records[written[i].Key] = written[i].Value;
        }

        // An id added twice leaves the dictionary shorter than the list, which the check could not tell apart.
        last = records.Count == written.Count ? records : null;
        return records;
    }

    private bool HoldsWritten(Dictionary<string, T> kept)
    {
        if (kept.Count != written.Count)
        {
            return false;
        }

        var index = 0;
        foreach (var (id, record) in kept)
        {
            var next = written[index++];
            if (!ReferenceEquals(record, next.Value) || !string.Equals(id, next.Key, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }
}
