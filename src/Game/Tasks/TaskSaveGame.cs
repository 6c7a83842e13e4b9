using Cafe.Engine.Composition;
using Cafe.Game.MainLoop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Tasks;

/// <summary>Saves the game of the loaded cafe, when one is playing, and completes; without one it only completes.</summary>
public sealed class TaskSaveGame : Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public GameSystemHolder? Games { get; set; }

    protected override void DoStart()
    {
        Games?.Current?.SaveGame(false);
        Complete();
    }
}
