using Cafe.Engine.Logging;

namespace Cafe.Engine.Tests.Physics;

/// <summary>Keeps what was logged so that a test can see that a failure was reported.</summary>
public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Tag, string Message, Exception? Exception)> Entries { get; } = [];

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Entries.Add((level, tag, message, exception));
}
