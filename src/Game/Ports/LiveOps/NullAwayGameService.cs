namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullAwayGameService : IAwayGameService
{
    public void SimulateAway(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        onComplete();
    }
}
