/*
 * Contract for getting the speed service that fits a plot's present crop state.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Garden;

public interface IGardenTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactorService(PlotZoneController plot);
}
