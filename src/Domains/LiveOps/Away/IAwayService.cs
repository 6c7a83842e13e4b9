namespace Cafe.Domains.LiveOps.Away;

/// <summary>The time away as the welcome-back routine measures and simulates it.</summary>
public interface IAwayService
{
    void Initialize();

    void Dispose();

    int CalculateRealTimeAway();

    int CalculateLimitedTimeAway();

    int CalculateTimeAwayLimit();

    IAwaySimulationResult SimulateGame(int seconds, int realSeconds);
}
