using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Game.ViewModes;

namespace Cafe.Game.Tasks;

/// <summary>Starts play, in the normal view: from here the main loop ticks and saves.</summary>
public sealed class TaskStartGame : CafeTask
{
    /// <summary>Injected.</summary>
    [Inject]
    public GameSystem? Game { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IViewModesService? ViewModes { get; set; }

    protected override void Run()
    {
        (Game ?? throw new InvalidOperationException("TaskStartGame: the scene has no GameSystem bound.")).StartGame();
        ViewModes?.TransitionTo(eViewMode.Normal);
        Log?.Info(TaskInitializeGame.GameLogTag, "The game is playing.");
        Complete();
    }
}
