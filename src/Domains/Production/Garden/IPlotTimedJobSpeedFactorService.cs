using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Garden;

/// <summary>A plot job's speed, told to look again at who works the plot.</summary>
internal interface IPlotTimedJobSpeedFactorService : ITimedJobSpeedFactorService
{
    void Refresh();
}
