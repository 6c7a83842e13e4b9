namespace Cafe.LocalServer.Protocol;

/// <summary>
/// The server's clock. It wraps the given <see cref="TimeProvider"/> rather than registering it as one, so that a test's
/// fake clock drives the game's time and never the web host's own timers.
/// </summary>
internal sealed class ServerClock
{
    private readonly TimeProvider _time;
    private readonly TimeProvider _waits;

    public ServerClock(TimeProvider time, TimeProvider waits)
    {
        _time = time;
        _waits = waits;
    }

    public DateTimeOffset Now => _time.GetUtcNow();

    /// <summary>Waits on the clock of held replies, never on the game's time.</summary>
    public Task WaitAsync(TimeSpan delay, CancellationToken cancellation) =>
        delay <= TimeSpan.Zero ? Task.CompletedTask : Task.Delay(delay, _waits, cancellation);
}
