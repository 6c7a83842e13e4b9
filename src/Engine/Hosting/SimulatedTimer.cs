/*
 * Keeps a callback and its schedule, while the clock holds the list of waiting timers: Change and
 * Dispose report to the clock, whose Advance calls Fire.
 */
namespace Cafe.Engine.Hosting;

/// <summary>A timer of a <see cref="SimulatedTimeProvider"/>; it fires only when that clock is advanced.</summary>
internal sealed class SimulatedTimer : ITimer
{
    private readonly SimulatedTimeProvider _clock;
    private readonly TimerCallback _callback;
    private readonly object? _state;
    private bool _disposed;

    public SimulatedTimer(SimulatedTimeProvider clock, TimerCallback callback, object? state)
    {
        _clock = clock;
        _callback = callback;
        _state = state;
    }

    internal DateTimeOffset DueAt { get; set; }

    internal TimeSpan Period { get; set; }

    /// <summary>
    /// Breaks ties between equal due times, lowest first; the clock renews it at each scheduling
    /// and repeat.
    /// </summary>
    internal long Order { get; set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        if (_disposed)
        {
            return false;
        }

        _clock.Schedule(this, dueTime, period);
        return true;
    }

    public void Dispose()
    {
        _disposed = true;
        _clock.Cancel(this);
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }

    internal void Fire()
    {
        // The clock picks a due timer under its lock but fires it outside, so a Dispose can come
        // in between.
        if (!_disposed)
        {
            _callback(_state);
        }
    }
}
