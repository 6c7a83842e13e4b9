namespace Cafe.Modules.TimedJobs;

/// <summary>The multiplier of a job's progress per second; asked anew every tick.</summary>
public interface ITimedJobSpeedFactorService
{
    float GetSpeedFactor();
}
