using Cafe.Engine.Composition;
using Cafe.Game.Device;

namespace Cafe.Game.Tasks;

/// <summary>Keeps the screen lit while the cafe runs: an idle game is watched more than it is touched.</summary>
public sealed class TaskDisableSleepTimeout : CafeTask
{
    /// <summary>Injected.</summary>
    [Inject]
    public IScreenSleep? Screen { get; set; }

    protected override void Run()
    {
        var screen = Screen ?? throw new InvalidOperationException("TaskDisableSleepTimeout: no screen sleep setting was injected.");
        screen.sleepTimeout = SleepTimeout.NeverSleep;
        Complete();
    }
}
