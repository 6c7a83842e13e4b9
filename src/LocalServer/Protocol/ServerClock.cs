namespace Cafe.LocalServer.Protocol;

/// <summary>
/// The server's clock. It wraps the given <see cref="TimeProvider"/> rather than registering it as one, so that a test's
/// fake clock drives the game's time and never the web host's own timers.
/// </summary>
internal sealed class ServerClock
{
    private readonly TimeProvider _time;

    public ServerClock(TimeProvider time)
    {
        _time = time;
    }

    public DateTimeOffset Now => _time.GetUtcNow();
}
