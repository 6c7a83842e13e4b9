using Cafe.Engine.Logging;

namespace Cafe.Engine.Tests.Logging;

/// <summary>Keeps every entry written to it, for tests that check what was logged.</summary>
public sealed class RecordingLog : ILog
{
    public List<LogEntry> Entries { get; } = [];

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Entries.Add(new LogEntry(level, tag, message, exception));
}
