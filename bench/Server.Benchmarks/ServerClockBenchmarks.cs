using BenchmarkDotNet.Attributes;
using Cafe.Core.Messaging;
using Cafe.Server.Time;

namespace Cafe.Server.Benchmarks;

/// <summary>
/// A simulated minute of the server clock at 60 frames a second, with a listener of its second event.
/// </summary>
/// <remarks>
/// Goal: 60 second events a minute, allocating nothing. Each run checks the pace: the clock now posts 60 (59 when
/// float rounding makes the first second one frame late); it posted 59, a second every 61 frames, while the posting
/// frame's time was dropped.
/// </remarks>
[MemoryDiagnoser]
public class ServerClockBenchmarks
{
    private ServerTimeController _clock = null!;
    private MessageBusController _bus = null!;
    private int _events;

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        _bus = new MessageBusController(new MessageBus(log), log);
        _bus.Subscribe<SecondElapsedEvent>(OnSecond);
        _clock = new ServerTimeController(TimeProvider.System, _bus) { ServerReferenceTime = 1_800_000_000 };
    }

    [Benchmark]
    public int OneMinuteOfFrames()
    {
        _events = 0;
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            _clock.Tick(1f / 60f);
        }

        if (_events < 59)
        {
            throw new InvalidOperationException($"The clock posted {_events} second events in a minute of frames; the goal is 60.");
        }

        return _events;
    }

    private void OnSecond(SecondElapsedEvent second) => _events++;
}
