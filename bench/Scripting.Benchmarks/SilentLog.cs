/*
 * Discards every log entry, so that the benchmarks do not measure log output.
 */
using Cafe.Engine.Logging;

namespace Cafe.Scripting.Benchmarks;

internal sealed class SilentLog : ILog
{
    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
    }
}
