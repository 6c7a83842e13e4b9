/*
 * Gives the plain speed, one second of progress per second.
 */
namespace Cafe.Modules.TimedJobs;

public sealed class TimedJobSpeedFactorDefaultService : ITimedJobSpeedFactorService
{
    public float GetSpeedFactor() => 1f;
}
