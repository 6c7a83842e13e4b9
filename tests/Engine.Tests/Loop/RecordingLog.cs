using Cafe.Engine.Logging;

namespace Cafe.Engine.Tests.Loop;

/// <summary>Keeps what was logged, so a test can assert that a failure was reported.</summary>
public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Tag, string Message, Exception? Exception)> Entries { get; } = new();

    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Entries.Add((level, tag, message, exception));
}
