using Cafe.Engine.Logging;

namespace Cafe.Modules.Tests.Fixtures;

/// <summary>Keeps every line written to it, for tests that check what was logged.</summary>
public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Tag, string Message)> Entries { get; } = [];

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) => Entries.Add((level, tag, message));

    public int Count(LogLevel level, string message)
    {
        var count = 0;
        foreach (var entry in Entries)
        {
            if (entry.Level == level && entry.Message == message)
            {
                count++;
            }
        }

        return count;
    }
}
