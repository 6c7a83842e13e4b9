using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Tasks;

/// <summary>Starts play: from here the main loop ticks and saves.</summary>
public sealed class TaskStartGame : Task
{
    /// <summary>Injected.</summary>
    public GameSystem? Game { get; set; }

    protected override void DoStart()
    {
        (Game ?? throw new InvalidOperationException("TaskStartGame: the scene has no GameSystem bound.")).StartGame();
        Log?.Info(TaskInitializeGame.GameLogTag, "The game is playing.");
        Complete();
    }
}
