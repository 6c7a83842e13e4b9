using Cafe.Engine.Logging;

namespace Cafe.Game.Benchmarks;

/// <summary>Drops log lines; a benchmark measures the work, not the console.</summary>
public sealed class SilentLog : ILog
{
    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
    }
}
