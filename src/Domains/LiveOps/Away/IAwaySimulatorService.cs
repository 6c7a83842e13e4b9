using Cafe.Domains.LiveOps.Away.Primary;

namespace Cafe.Domains.LiveOps.Away;

internal interface IAwaySimulatorService
{
    /// <summary>Ticks the cafe by <paramref name="realSeconds"/> and prices the limited <paramref name="seconds"/>.</summary>
    IAwaySimulationResult SimulateGame(int seconds, int realSeconds);
}
