namespace Cafe.Domains.LiveOps.Away.Primary;

/// <summary>
/// The time away's work without its welcome-back screen or its payment: the cafe moved forward and priced, and
/// the dining room refilled, in that order.
/// </summary>
public interface IAwaySimulation
{
    /// <summary>Ticks the cafe by <paramref name="realSeconds"/> and prices the limited <paramref name="seconds"/>.</summary>
    IAwaySimulationResult SimulateGame(int seconds, int realSeconds);

    /// <summary>Parks the share of the parking that the fill factor asks for, no more clients than the share of the seats.</summary>
    void CreateSimulatedClients();

    /// <summary>Each client is seated, queued or left at its car by one draw; one that cannot be seated queues, or else parks.</summary>
    void DistributeClients();
}
