using Cafe.Engine.Logging;

namespace Cafe.Clients.Benchmarks;

/// <summary>Drops log lines; a benchmark measures the planning, not the console.</summary>
public sealed class SilentLog : ILog
{
    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
    }
}
