using Cafe.Core.Time;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>A whole-seconds clock that a test sets by hand.</summary>
public sealed class ManualClock : ITimeProvider
{
    public ManualClock(long time) => Time = time;

    public long Time { get; set; }
}
