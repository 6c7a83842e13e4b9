using Cafe.Modules.Time;

namespace Cafe.Game.Benchmarks;

/// <summary>A server clock that stands still; the day clock's own arithmetic is what is measured.</summary>
public sealed class FixedServerTime : IServerTimeService
{
    public long ServerTimeStamp => 1_700_000_000;
}
