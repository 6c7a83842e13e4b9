using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Desks;

internal interface ICounterDeskTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactorService(CounterDeskZoneController desk);
}
