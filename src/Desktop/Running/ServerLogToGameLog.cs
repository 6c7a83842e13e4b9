using Microsoft.Extensions.Logging;
using GameLog = Cafe.Engine.Logging.ILog;
using GameLogLevel = Cafe.Engine.Logging.LogLevel;

namespace Cafe.Desktop.Running;

/// <summary>
/// The embedded game server's warnings and errors in the game's own log: its refusals (a bad signature, an unknown
/// session, a throttled login) name the command and the code, and its lines never carry parameter values.
/// </summary>
internal sealed class ServerLogToGameLog(GameLog log) : ILoggerProvider
{
    public const string Tag = "#LocalServer#";

    public ILogger CreateLogger(string categoryName) => new Logger(log);

    public void Dispose()
    {
    }

    private sealed class Logger(GameLog log) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning && logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel))
            {
                return;
            }

            ArgumentNullException.ThrowIfNull(formatter);
            log.Write(logLevel >= LogLevel.Error ? GameLogLevel.Error : GameLogLevel.Warning, Tag, formatter(state, exception), exception);
        }
    }
}
