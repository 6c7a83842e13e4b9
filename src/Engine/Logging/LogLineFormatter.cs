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
    public static string Format(DateTimeOffset time, LogLevel level, string tag, string message, Exception? exception)
    {
        var line = new StringBuilder(64 + message.Length);
        line.Append(time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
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

        return line.ToString();
    }

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        _ => ((int)level).ToString(CultureInfo.InvariantCulture),
    };

    private static void AppendOneLine(StringBuilder line, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\r')
            {
                // "\r\n" becomes one "\n"; a lone "\r" too.
                line.Append("\\n");
                if (i + 1 < text.Length && text[i + 1] == '\n')
                {
                    i++;
                }
            }
            else if (c == '\n')
            {
                line.Append("\\n");
            }
            else
            {
                line.Append(c);
            }
        }
    }
}
