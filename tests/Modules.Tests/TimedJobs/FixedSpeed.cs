/*
 * Returns a speed factor that a test can change between ticks.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Tests.TimedJobs;

public sealed class FixedSpeed(float factor) : ITimedJobSpeedFactorService
{
    public float Factor { get; set; } = factor;

    public float GetSpeedFactor() => Factor;
}
