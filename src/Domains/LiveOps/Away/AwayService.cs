using Cafe.Domains.LiveOps.Away.Primary;

namespace Cafe.Domains.LiveOps.Away;

internal sealed class AwayService(IAwayTimeService time, IAwaySimulatorService simulator) : IAwayService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// A start after now (a save from a clock running ahead) is no time away at all: a negative time would tick the
    /// cafe backwards and earn a negative sum.
    /// </summary>
    public int CalculateRealTimeAway()
    {
        var away = time.GetCurrentTime() - time.CalculateTimeAwayStartTime();
        return (int)Math.Clamp(away, 0, int.MaxValue);
    }

    public int CalculateLimitedTimeAway() => Math.Max(0, Math.Min(CalculateRealTimeAway(), CalculateTimeAwayLimit()));

    public int CalculateTimeAwayLimit() => time.CalculateTimeAwayLimit();

    public IAwaySimulationResult SimulateGame(int seconds, int realSeconds) => simulator.SimulateGame(seconds, realSeconds);
}
