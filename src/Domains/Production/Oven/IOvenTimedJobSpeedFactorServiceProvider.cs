using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Oven;

internal interface IOvenTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactor(string ovenZoneId);
}
