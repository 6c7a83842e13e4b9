namespace Cafe.Engine.Logging;

/// <summary>Passes on only the entries at or above a level, for example to keep debug lines out of a file.</summary>
public sealed class MinimumLevelLog : ILog
{
    private readonly ILog _inner;

    public MinimumLevelLog(ILog inner, LogLevel minimum)
    {
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        Minimum = minimum;
    }

    public LogLevel Minimum { get; }

    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
        if (level >= Minimum)
        {
            _inner.Write(level, tag, message, exception);
        }
    }

    public void WriteText(LogLevel level, string tag, ReadOnlySpan<char> message)
    {
        if (level >= Minimum)
        {
            _inner.WriteText(level, tag, message);
        }
    }
}
