/*
 * Collects log lines in memory: every logger that CreateLogger hands out writes into the one
 * concurrent queue of its provider, and Lines and All read a snapshot of it, so a test may read
 * them while server threads are still logging.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Cafe.LocalServer.Tests.Support;

/// <summary>Keeps every line the server logs, with its exception, so a test can look for what must never be there.</summary>
internal sealed class CapturedLog : ILoggerProvider
{
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyCollection<string> Lines => _lines.ToArray();

    public string All => string.Join("\n", _lines);

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
    }

    private sealed class Logger(CapturedLog owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// The exception is appended in full after the formatted message, because formatters
        /// commonly leave its text and stack trace out.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            owner._lines.Enqueue($"{logLevel} {category}: {formatter(state, exception)} {exception}");
    }
}
