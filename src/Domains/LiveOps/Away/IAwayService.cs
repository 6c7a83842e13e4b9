using Cafe.Domains.LiveOps.Away.Primary;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>The time away as the welcome-back routine measures and simulates it.</summary>
internal interface IAwayService
{
    void Initialize();

    void Dispose();

    int CalculateRealTimeAway();

    int CalculateLimitedTimeAway();

    int CalculateTimeAwayLimit();

    IAwaySimulationResult SimulateGame(int seconds, int realSeconds);
}
