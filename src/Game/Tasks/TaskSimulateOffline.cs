using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Game.Tasks;

/// <summary>
/// Simulates the time the player was away, once the first tutorial is over; the task stays open while the
/// welcome-back screen shows and completes when the away port calls back.
/// </summary>
public sealed class TaskSimulateOffline : CafeTask
{
    /// <summary>Injected.</summary>
    [Inject]
    public IAwayGameService? Away { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ITutorialProgressService? Tutorials { get; set; }

    protected override void Run()
    {
        if (Away is null || Tutorials is null || !Tutorials.IsCompleted(TutorialIds.TUT1E_End))
        {
            Complete();
            return;
        }

        Away.SimulateAway(OnAwayDone);
    }

    private void OnAwayDone()
    {
        if (!IsCompleted && !HasFailed)
        {
            Complete();
        }
    }
}
