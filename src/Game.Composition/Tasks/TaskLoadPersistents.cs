using Cafe.Engine.Logging;
using Cafe.Game.Composition.Save;
using Cafe.Game.Tasks;
using Cafe.Modules.Save;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Composition.Tasks;

/// <summary>
/// Restores the save's root into the domains. Completes also when the restore failed (logged), so the start-up
/// never waits for ever behind the loading screen; a missing root is taken as a new player's.
/// </summary>
public sealed class TaskLoadPersistents : Task
{
    /// <summary>Injected.</summary>
    public ISaveService? Save { get; set; }

    /// <summary>Injected.</summary>
    public CafePersistentModelLoadService? LoadService { get; set; }

    protected override void DoStart() => _ = Run();

    private async System.Threading.Tasks.Task Run()
    {
        try
        {
            var loader = LoadService ?? throw new InvalidOperationException("TaskLoadPersistents: no save load service is bound.");
            var root = Save?.GetPersistentModel<CafeGamePersistentModel>() ?? new CafeGamePersistentModel { cityLevel = 1 };
            await loader.LoadPersistentData(root);
        }
        catch (Exception error)
        {
            Log?.Error(TaskInitializeGame.GameLogTag, "The save could not be restored: " + error.Message, error);
        }
        finally
        {
            Complete();
        }
    }
}
