using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Garden;

internal interface IGardenTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactorService(PlotZoneController plot);
}
