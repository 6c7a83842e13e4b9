/*
 * Shorthands that fix the level and forward to the log's string write; only the error one takes an
 * exception, and a null log throws at the call.
 */
namespace Cafe.Engine.Logging;

public static class LogExtensions
{
    public static void Debug(this ILog log, string tag, string message) => log.Write(LogLevel.Debug, tag, message);

    public static void Info(this ILog log, string tag, string message) => log.Write(LogLevel.Info, tag, message);

    public static void Warning(this ILog log, string tag, string message) => log.Write(LogLevel.Warning, tag, message);

    public static void Error(this ILog log, string tag, string message, Exception? exception = null) =>
        log.Write(LogLevel.Error, tag, message, exception);
}
