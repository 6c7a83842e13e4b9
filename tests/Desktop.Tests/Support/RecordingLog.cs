using Cafe.Engine.Logging;

namespace Cafe.Desktop.Tests.Support;

/// <summary>A log that keeps its lines for the test to read.</summary>
public sealed class RecordingLog : ILog
{
    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Lines.Add($"{level} {tag} {message}");
}
