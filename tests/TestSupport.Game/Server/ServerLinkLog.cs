/*
 * Stores log lines under a lock, since they may be written from several threads. Readers get a
 * copy through Lines, and AllText and Contains work on such a copy, so a search is not disturbed
 * by new writes.
 */
using Cafe.Engine.Logging;

namespace Cafe.Server.Tests.Support;

/// <summary>Keeps every line written, thread-safe, so that tests can look for messages and for leaked secrets.</summary>
public sealed class ServerLinkLog : ILog
{
    private readonly List<(LogLevel Level, string Tag, string Message)> _lines = new();

    public IReadOnlyList<(LogLevel Level, string Tag, string Message)> Lines
    {
        get
        {
            lock (_lines)
            {
                return _lines.ToArray();
            }
        }
    }

    /// <summary>
    /// Includes the tags, while Contains searches the messages alone.
    /// </summary>
    public string AllText => string.Join("\n", Lines.Select(l => l.Tag + " " + l.Message));

    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
        lock (_lines)
        {
            // Only the exception's message is kept, after a space: "failed" with an exception
            // saying "timeout" is stored as "failed timeout".
            _lines.Add((level, tag, exception is null ? message : message + " " + exception.Message));
        }
    }

    public bool Contains(string text) => Lines.Any(l => l.Message.Contains(text, StringComparison.Ordinal));
}
