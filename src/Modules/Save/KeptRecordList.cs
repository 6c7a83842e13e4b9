namespace Cafe.Modules.Save;

/// <summary>
/// A save's list of records, handed out again while this save's records are the last save's, the same objects in the
/// same order. A list handed out that its reader changed no longer holds them, and a new one is made.
/// </summary>
public sealed class KeptRecordList<T>
    where T : class
{
    private readonly List<T> written = [];
    private List<T>? last;

    /// <summary>Starts a save's records.</summary>
    public void Clear() => written.Clear();

    public void Add(T record) => written.Add(record);

    /// <summary>The last list when it holds exactly the records added since <see cref="Clear"/>, else a new one of them.</summary>
    public List<T> Records()
    {
        if (last is { } kept && kept.Count == written.Count && HoldsWritten(kept))
        {
            return kept;
        }

        return last = [.. written];
    }

    private bool HoldsWritten(List<T> kept)
    {
        for (var i = 0; i < kept.Count; i++)
        {
            if (!ReferenceEquals(kept[i], written[i]))
            {
                return false;
            }
        }

        return true;
    }
}
