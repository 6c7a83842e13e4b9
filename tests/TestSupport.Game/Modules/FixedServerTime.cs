using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.Fakes;

/// <summary>The server's time in seconds, standing still until a test sets it.</summary>
public sealed class FixedServerTime : IServerTimeService
{
    public long ServerTimeStamp { get; set; } = 1_000_000;
}
