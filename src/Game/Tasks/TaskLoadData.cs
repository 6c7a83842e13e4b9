using Cafe.Engine.Logging;
using Cafe.Modules.Save;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Tasks;

/// <summary>
/// Reads the save: the local file and the server's copy, the save service keeping the newer. Completes on the first
/// answer, a failed load included, so that the boot goes on with whichever root the save service settled on.
/// </summary>
public sealed class TaskLoadData : Task, ISaveDataEventListener
{
    /// <summary>Injected.</summary>
    public ISaveService? Save { get; set; }

    protected override void DoStart()
    {
        try
        {
            var save = Save ?? throw new InvalidOperationException("TaskLoadData: no save service is bound.");
            save.Initialize();
            save.Load(this);
        }
        catch (Exception error)
        {
            Log?.Error(TaskInitializeGame.GameLogTag, "The save could not be read: " + error.Message, error);
            Finish();
        }
    }

    public void OnSaveDataLoadFinished(GamePersistentModelBase model) => Finish();

    public void OnSaveDataLoadFailed() => Finish();

    public void OnSaveDataSaveFinished() => Finish();

    public void OnSaveDataSaveFailed() => Finish();

    private void Finish()
    {
        if (!IsCompleted)
        {
            Complete();
        }
    }
}
