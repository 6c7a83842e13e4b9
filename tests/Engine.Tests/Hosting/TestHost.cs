using Cafe.Engine.Hosting;
using Cafe.Engine.Tests.Loop;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Engine.Tests.Hosting;

/// <summary>A headless host at 0.25 s steps whose fake clock moves with every step.</summary>
public static class TestHost
{
    public const double Step = 0.25;

    public static HeadlessHost Create(RecordingLog log, FakeTimeProvider? time = null)
    {
        var clock = time ?? new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        return new HeadlessHost(log, clock, Step, clock.Advance);
    }
}
