using Cafe.Engine.Randomness;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Domains.LiveOps.Tests.Away;

/// <summary>
/// A cafe played frame by frame on a simulated clock: clients arrive at random at the given rate, queue at one
/// counter of limited length (a full queue turns arrivals away), are served one at a time and pay on being served.
/// </summary>
public sealed class TickedCounterCafe(IRandom random, FakeTimeProvider clock, float clientsPerMinute, float serviceSeconds, int queueLength, double price)
{
    private readonly Queue<TimeSpan> _queue = new();
    private TimeSpan _nextArrival = clock.GetElapsedTime(0);
    private TimeSpan _serviceEnds = TimeSpan.MaxValue;

    public double Money { get; private set; }

    public int Served { get; private set; }

    public int TurnedAway { get; private set; }

    private TimeSpan Now => clock.GetUtcNow() - Epoch;

    private DateTimeOffset Epoch { get; } = clock.GetUtcNow();

    /// <summary>Plays <paramref name="frames"/> frames of <paramref name="fps"/> frames a second.</summary>
    public void Play(int frames, int fps)
    {
        _nextArrival = Now + NextGap();
        var step = TimeSpan.FromSeconds(1.0 / fps);
        for (var frame = 0; frame < frames; frame++)
        {
            clock.Advance(step);
            Tick();
        }
    }

    private void Tick()
    {
        while (Now >= _nextArrival)
        {
            if (_queue.Count < queueLength)
            {
                _queue.Enqueue(_nextArrival);
            }
            else
            {
                TurnedAway++;
            }

            _nextArrival += NextGap();
        }

        if (_serviceEnds != TimeSpan.MaxValue && Now >= _serviceEnds)
        {
            _queue.Dequeue();
            Served++;
            Money += price;
            _serviceEnds = TimeSpan.MaxValue;
        }

        if (_serviceEnds == TimeSpan.MaxValue && _queue.Count > 0)
        {
            _serviceEnds = Now + TimeSpan.FromSeconds(serviceSeconds);
        }
    }

    /// <summary>Exponential gaps: arrivals without memory, at <c>clientsPerMinute</c> on average.</summary>
    private TimeSpan NextGap() => TimeSpan.FromSeconds(-Math.Log(1.0 - random.NextDouble()) * 60.0 / clientsPerMinute);
}
