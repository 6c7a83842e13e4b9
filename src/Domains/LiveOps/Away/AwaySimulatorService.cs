using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>
/// Moves the cafe forward by the real time away, then prices the limited time from the rates of the cafe as the
/// ticks left it: the ticks use the real time, the earnings the limited one.
/// </summary>
internal sealed class AwaySimulatorService(
    IAwayCafe cafe,
    IVideosGameService videos,
    IInfluencersGameService influencers,
    ISimulationService simulation) : IAwaySimulatorService
{
    public IAwaySimulationResult SimulateGame(int seconds, int realSeconds)
    {
        var ticked = Math.Max(0, realSeconds);
        var priced = Math.Max(0, seconds);
        var zones = cafe.GetZonesToSimulate();
        var paused = new bool[zones.Count];
        for (var i = 0; i < zones.Count; i++)
        {
            paused[i] = zones[i].IsJobPaused;
        }

        for (var i = 0; i < zones.Count; i++)
        {
            zones[i].ResumeJob();
            zones[i].SimulationTick(ticked);
        }

        cafe.TickResearch(ticked);
        videos.Tick(ticked);
        cafe.TickTimedJobs(ticked);
        influencers.Tick(ticked);

        for (var i = 0; i < zones.Count; i++)
        {
            if (paused[i])
            {
                zones[i].PauseJob();
            }
        }

        var incomePerMinute = simulation.CalculateIncomePerMinute();
        var pointsPerMinute = simulation.CalculateEventPointsPerMinute();
        return new AwaySimulationResult
        {
            MoneyGenerated = incomePerMinute / 60.0 * priced,
            MoneySpent = 0,
            TimeElapsed = priced,
            EventPointsGenerated = pointsPerMinute / 60.0 * priced,
        };
    }
}
