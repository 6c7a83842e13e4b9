namespace Cafe.Game.Ports.LiveOps;

/// <summary>The time away: simulated, then onComplete once the player has dealt with it.</summary>
public interface IAwayGameService
{
    void SimulateAway(Action onComplete);
}
