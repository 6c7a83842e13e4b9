using Cafe.Core.Time;

namespace Cafe.Core.Ids;

/// <summary>Timestamps from the server clock, which implements the core's whole-seconds clock.</summary>
public sealed class TimestampService : ITimestampService
{
    private readonly ITimeProvider _serverClock;

    public TimestampService(ITimeProvider serverClock)
    {
        ArgumentNullException.ThrowIfNull(serverClock);
        _serverClock = serverClock;
    }

    public long GetTimestamp() => _serverClock.Time;
}
