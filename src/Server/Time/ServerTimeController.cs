using Cafe.Core.Formatting;
using Cafe.Core.Messaging;
using Cafe.Core.Time;
using Cafe.Engine.Loop;

namespace Cafe.Server.Time;

/// <summary>
/// The clock every timed feature shares with the server. The server states its time at login; from then on the
/// clock advances with the device's monotonic clock, so a player who sets the device's date forward gains nothing.
/// Before the first login it reads the device's UTC clock.
/// </summary>
public sealed class ServerTimeController : ITimeProvider, IFrameListener
{
    private readonly TimeProvider _time;
    private readonly IMessageBusGlobalSubscriber _bus;
    private long _serverReferenceTime;
    private long _referenceStamp;
    private bool _hasReference;
    private float _accumulator;

    public ServerTimeController(TimeProvider time, IMessageBusGlobalSubscriber bus)
    {
        _time = time;
        _bus = bus;
    }

    /// <summary>The server time last given, in Unix seconds; writing it restarts the count of elapsed seconds.</summary>
    public long ServerReferenceTime
    {
        get => _serverReferenceTime;
        set
        {
            _serverReferenceTime = value;
            _referenceStamp = _time.GetTimestamp();
            _hasReference = true;
        }
    }

    public long Time => GetServerTimestamp();

    /// <summary>Whole seconds the monotonic clock has moved since the reference was set; 0 before it is.</summary>
    public long GetDelta() => _hasReference ? (long)Math.Floor(_time.GetElapsedTime(_referenceStamp).TotalSeconds) : 0;

    public long GetServerTimestamp() =>
        _hasReference ? _serverReferenceTime + GetDelta() : _time.GetUtcNow().ToUnixTimeSeconds();

    public DateTime GetServerTime() => DateTimeExtensions.ToDateTime(GetServerTimestamp());

    /// <summary>The whole hours of the local zone's offset from UTC, truncated toward zero (+5:30 gives 5, -3:30 gives -3).</summary>
    public int GetHoursDifferenceWithServer()
    {
        var offset = _time.LocalTimeZone.GetUtcOffset(_time.GetUtcNow());
        return (int)offset.TotalHours;
    }

    public void OnFrame(in FrameTime time) => Tick(time.DeltaTime);

    /// <summary>Posts the second event at most once a frame, in the frame after a whole second has gathered.</summary>
    /// <remarks>
    /// The posting frame's own time is kept in the count: dropping it would make the event one frame late every
    /// second (at 60 frames a second, a second every 61 frames, the clock's listeners 1.7% slow).
    /// </remarks>
    public void Tick(float deltaTime)
    {
        if (_accumulator >= 1f)
        {
            _accumulator -= 1f;
            _accumulator += deltaTime;
            _bus.Notify(new SecondElapsedEvent(GetServerTimestamp()));
            return;
        }

        _accumulator += deltaTime;
    }
}
