/*
 * Keeps log lines in the order written, without their exceptions, for tests to search by level and
 * text.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Tests.Fakes;

public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Tag, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Lines.Add((level, tag, message));

    /// <summary>
    /// Matches any part of the message, case-sensitively, and ignores the tag.
    /// </summary>
    public bool Has(LogLevel level, string fragment) =>
        Lines.Exists(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public int Count(LogLevel level) => Lines.FindAll(l => l.Level == level).Count;
}
