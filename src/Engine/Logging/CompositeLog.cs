namespace Cafe.Engine.Logging;

/// <summary>
/// Writes every entry to several logs in order. A log that fails (a full disk under the file log) does not
/// keep the entry from the others, and its failure is reported to them.
/// </summary>
public sealed class CompositeLog : ILog
{
    private readonly ILog[] _logs;

    public CompositeLog(params ILog[] logs)
    {
        ArgumentNullException.ThrowIfNull(logs);
        foreach (var log in logs)
        {
            ArgumentNullException.ThrowIfNull(log, nameof(logs));
        }

        _logs = (ILog[])logs.Clone();
    }

    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
        for (var i = 0; i < _logs.Length; i++)
        {
            try
            {
                _logs[i].Write(level, tag, message, exception);
            }
            catch (Exception failure)
            {
                ReportFailure(i, failure);
            }
        }
    }

    public void WriteText(LogLevel level, string tag, ReadOnlySpan<char> message)
    {
        for (var i = 0; i < _logs.Length; i++)
        {
            try
            {
                _logs[i].WriteText(level, tag, message);
            }
            catch (Exception failure)
            {
                ReportFailure(i, failure);
            }
        }
    }

    private void ReportFailure(int failed, Exception failure)
    {
        var text = $"The log {_logs[failed].GetType().Name} failed to write an entry.";
        for (var i = 0; i < _logs.Length; i++)
        {
            if (i == failed)
            {
                continue;
            }

            try
            {
                _logs[i].Write(LogLevel.Error, "#Engine#", text, failure);
            }
            catch (Exception)
            {
                // Both logs are failing; there is nowhere left to report to, and logging must not crash the game.
            }
        }
    }
}
