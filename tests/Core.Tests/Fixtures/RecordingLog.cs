using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>Keeps every line so that a test can assert on what was logged.</summary>
public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Tag, string Message, Exception? Exception)> Lines { get; } = [];

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Lines.Add((level, tag, message, exception));

    public int Count(LogLevel level, string fragment) =>
        Lines.Count(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public bool Has(LogLevel level, string fragment) => Count(level, fragment) > 0;
}
