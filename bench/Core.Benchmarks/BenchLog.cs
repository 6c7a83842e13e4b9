using Cafe.Engine.Logging;

namespace Cafe.Core.Benchmarks;

/// <summary>Drops every line: the benchmarks measure the formatting, not a log.</summary>
internal sealed class BenchLog : ILog
{
    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
    }
}
