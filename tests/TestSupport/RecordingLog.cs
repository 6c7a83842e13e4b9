using Cafe.Engine.Logging;

namespace Cafe.TestSupport;

/// <summary>Keeps every entry written to it, so that a test can assert on what was logged.</summary>
public sealed class RecordingLog : ILog
{
    private readonly Lock _gate = new();
    private readonly List<LogEntry> _entries = [];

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
            _entries.Add(new LogEntry(level, tag, message, exception));
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _entries.Clear();
        }
    }

    public int Count(LogLevel level, string fragment) =>
        Entries.Count(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Entries of the level whose message is exactly <paramref name="message"/>.</summary>
    public int CountExactly(LogLevel level, string message) =>
        Entries.Count(e => e.Level == level && e.Message == message);

    public bool Has(LogLevel level, string fragment) => Count(level, fragment) > 0;
}
