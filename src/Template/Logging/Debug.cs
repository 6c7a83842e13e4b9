using System.Globalization;
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;

namespace Cafe.Template.Logging;

/// <summary>
/// The template's logging facade, one instance per container. Its public logging operations are switched off in the
/// game's configuration: callers still compose their lines, and the lines are dropped here. The operations prefixed
/// Internal reach the engine's log at their own level while the facade's logger is enabled.
/// </summary>
public sealed class Debug
{
    private const string Tag = "#Template#";

    private readonly ILog _log;
    private readonly IDebugLines _lines;

    public Debug(ILog log, IDebugLines lines, bool isDebugBuild = false)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _lines = lines ?? throw new ArgumentNullException(nameof(lines));
        this.isDebugBuild = isDebugBuild;
    }

    public bool isDebugBuild { get; }

    /// <summary>Whether the Internal operations reach the engine's log; on from the start.</summary>
    public bool LogsEnabled { get; private set; } = true;

    /// <summary>The pieces of <paramref name="text"/> of <paramref name="length"/> characters each, the last one shorter when the text does not divide evenly.</summary>
    public static IReadOnlyList<string> Chop(string text, int length)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (length == 0 || text.Length == 0)
        {
            return [];
        }

        var count = (text.Length + length - 1) / length;
        var pieces = new string[count];
        for (var i = 0; i < count; i++)
        {
            var start = i * length;
            pieces[i] = text.Substring(start, Math.Min(length, text.Length - start));
        }

        return pieces;
    }

    public void EnableLogs() => LogsEnabled = true;

    public void DisableLogs() => LogsEnabled = false;

    public void InternalLog(object? message, object? context = null) => Write(LogLevel.Info, message, context);

    public void InternalLogWarning(object? message, object? context = null) => Write(LogLevel.Warning, message, context);

    public void InternalLogError(object? message, object? context = null) => Write(LogLevel.Error, message, context);

    public void InternalLogException(Exception exception, object? context = null)
    {
        ArgumentNullException.ThrowIfNull(exception);
        if (LogsEnabled)
        {
            _log.Write(LogLevel.Error, Tag, WithContext(exception.Message, context), exception);
        }
    }

    public void InternalLogFormat(string format) => Write(LogLevel.Info, Format(format, null, false), null);

    public void InternalLogFormat(string format, object? argument) => Write(LogLevel.Info, Format(format, argument, true), null);

    public void InternalLogWarningFormat(string format) => Write(LogLevel.Warning, Format(format, null, false), null);

    public void InternalLogWarningFormat(string format, object? argument) => Write(LogLevel.Warning, Format(format, argument, true), null);

    public void InternalLogErrorFormat(string format) => Write(LogLevel.Error, Format(format, null, false), null);

    public void InternalLogErrorFormat(string format, object? argument) => Write(LogLevel.Error, Format(format, argument, true), null);

    public void InternalLogAssert(object? message, object? context = null)
    {
    }

    public void InternalLogAssertFormat(string format, object? argument = null)
    {
    }

    public void Log(object? message, object? context = null)
    {
    }

    public void LogFormat(string? format, object? argument = null)
    {
    }

    public void LogWarning(object? message, object? context = null)
    {
    }

    public void LogWarningFormat(string? format, object? argument = null)
    {
    }

    public void LogError(object? message, object? context = null)
    {
    }

    public void LogErrorFormat(string? format, object? argument = null)
    {
    }

    public void LogException(Exception? exception, object? context = null)
    {
    }

    public void Assert(bool condition, object? message = null)
    {
    }

    public void AssertFormat(bool condition, string? format = null)
    {
    }

    public void Break()
    {
    }

    public void DrawLine(Vector3 start, Vector3 end) => _lines.DrawLine(start, end, null);

    public void DrawLine(Vector3 start, Vector3 end, Color color) => _lines.DrawLine(start, end, color);

    // The duration has no meaning for the scene view we draw into; the line is the same as without it.
    public void DrawLine(Vector3 start, Vector3 end, Color color, float duration) => _lines.DrawLine(start, end, color);

    public void DrawRay(Vector3 start, Vector3 direction, Color? color = null, float duration = 0f)
    {
    }

    // A format filled with no argument is written as it stands, so that braces in the text do not throw.
    private static string Format(string format, object? argument, bool withArgument)
    {
        ArgumentNullException.ThrowIfNull(format);
        if (!withArgument)
        {
            return format;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, argument);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    private static string WithContext(string text, object? context) => context is null ? text : text + " (" + context + ")";

    private void Write(LogLevel level, object? message, object? context)
    {
        if (LogsEnabled)
        {
            _log.Write(level, Tag, WithContext(message?.ToString() ?? "Null", context));
        }
    }
}
