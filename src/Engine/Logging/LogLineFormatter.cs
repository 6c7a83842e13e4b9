using System.Globalization;
using System.Text;

namespace Cafe.Engine.Logging;

/// <summary>
/// Turns one log entry into one line: <c>2026-12-26T09:00:00.000Z INFO #CLIENTS# message | exception</c>.
/// Line breaks inside the message or the exception are written as <c>\n</c> so that every entry stays one
/// line that tools can filter by tag.
/// </summary>
public static class LogLineFormatter
{
    /// <summary>Adds the entry's line to <paramref name="line"/>, without a text of its own.</summary>
    public static void Append(StringBuilder line, DateTimeOffset time, LogLevel level, string tag, ReadOnlySpan<char> message, Exception? exception)
    {
        ArgumentNullException.ThrowIfNull(line);
        line.Append(CultureInfo.InvariantCulture, $"{time.UtcDateTime:yyyy-MM-dd'T'HH:mm:ss.fff'Z'}");
        line.Append(' ').Append(LevelName(level));
        if (!string.IsNullOrEmpty(tag))
        {
            line.Append(' ');
            AppendOneLine(line, tag);
        }

        line.Append(' ');
        AppendOneLine(line, message);
        if (exception is not null)
        {
            line.Append(" | ");
            AppendOneLine(line, exception.ToString());
        }
    }

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        _ => ((int)level).ToString(CultureInfo.InvariantCulture),
    };

    private static void AppendOneLine(StringBuilder line, ReadOnlySpan<char> text)
    {
        // The runs between line breaks go in whole; "\r\n" becomes one "\n", and so does a lone "\r".
        while (!text.IsEmpty)
        {
            var end = text.IndexOfAny('\r', '\n');
            if (end < 0)
            {
                line.Append(text);
                return;
            }

            line.Append(text[..end]).Append("\\n");
            var skip = text[end] == '\r' && end + 1 < text.Length && text[end + 1] == '\n' ? 2 : 1;
            text = text[(end + skip)..];
        }
    }
}
