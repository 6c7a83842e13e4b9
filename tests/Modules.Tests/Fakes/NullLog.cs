/*
 * Discards each line written to it, along with any exception.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Tests.Fakes;

public sealed class NullLog : ILog
{
    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
    }
}
