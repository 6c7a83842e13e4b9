using Cafe.Engine.Composition;
using Cafe.Game.MainLoop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Tasks;

/// <summary>Stops ticking and saving; the domains keep their state.</summary>
public sealed class TaskPauseGame : CafeTask
{
    /// <summary>Injected.</summary>
    [Inject]
    public GameSystem? Game { get; set; }

    protected override void Run()
    {
        Game?.Pause();
        Complete();
    }
}
