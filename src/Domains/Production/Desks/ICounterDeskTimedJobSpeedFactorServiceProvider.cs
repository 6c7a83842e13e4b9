/*
 * Lets a desk obtain its job's speed calculation without depending on how that speed is worked
 * out.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Desks;

public interface ICounterDeskTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactorService(CounterDeskZoneController desk);
}
