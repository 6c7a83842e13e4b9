/*
 * Creates the speed source for an oven zone's timed jobs.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Oven;

public interface IOvenTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactor(string ovenZoneId);
}
