using Cafe.Engine.Logging;

namespace Cafe.TestSupport;

/// <summary>
/// Keeps every entry written to it, so that a test can assert on what was logged; or, made with a bound, the first
/// entries up to it and only a count of the rest, for a long run that reads none of its lines and whose bytes a
/// measurement counts.
/// </summary>
public sealed class RecordingLog : ILog
{
    private readonly Lock _gate = new();
    private readonly List<LogEntry> _entries = [];
    private readonly int _keeps;
    private long _dropped;

    /// <param name="keeps">How many entries to keep at most; those past it are counted and dropped unread.</param>
    public RecordingLog(int keeps = int.MaxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(keeps);
        _keeps = keeps;
    }

    /// <summary>Entries written past the bound, which were not kept.</summary>
    public long Dropped
    {
        get
        {
            lock (_gate)
            {
                return _dropped;
            }
        }
    }

    /// <summary>A copy of the entries so far; safe to read while another thread still logs.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return [.. _entries];
            }
        }
    }

    /// <summary>How many entries were written so far.</summary>
    public int Written
    {
        get
        {
            lock (_gate)
            {
                return _entries.Count;
            }
        }
    }

    /// <summary>A copy of the entries from the index on: what a frame added, without copying the whole log.</summary>
    public IReadOnlyList<LogEntry> EntriesFrom(int index)
    {
        lock (_gate)
        {
            var start = Math.Clamp(index, 0, _entries.Count);
            return _entries.GetRange(start, _entries.Count - start);
        }
    }

    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
        lock (_gate)
        {
            if (KeepsAnother())
            {
                _entries.Add(new LogEntry(level, tag, message, exception));
            }
        }
    }

    /// <summary>Makes the message's text only for an entry it keeps.</summary>
    public void WriteText(LogLevel level, string tag, ReadOnlySpan<char> message)
    {
        lock (_gate)
        {
            if (KeepsAnother())
            {
                _entries.Add(new LogEntry(level, tag, message.ToString(), null));
            }
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _entries.Clear();
            _dropped = 0;
        }
    }

    private bool KeepsAnother()
    {
        if (_entries.Count < _keeps)
        {
            return true;
        }

        _dropped++;
        return false;
    }

    public int Count(LogLevel level, string fragment) =>
        Entries.Count(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Entries of the level whose message is exactly <paramref name="message"/>.</summary>
    public int CountExactly(LogLevel level, string message) =>
        Entries.Count(e => e.Level == level && e.Message == message);

    public bool Has(LogLevel level, string fragment) => Count(level, fragment) > 0;
}
