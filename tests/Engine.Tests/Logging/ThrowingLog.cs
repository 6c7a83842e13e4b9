using Cafe.Engine.Logging;

namespace Cafe.Engine.Tests.Logging;

/// <summary>A log whose every write fails, as a file log on a full disk would.</summary>
public sealed class ThrowingLog : ILog
{
    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        throw new IOException("disk full");
}
