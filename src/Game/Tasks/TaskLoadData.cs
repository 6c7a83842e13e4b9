using Cafe.Engine.Composition;
using Cafe.Modules.Save;

namespace Cafe.Game.Tasks;

/// <summary>
/// Reads the save: the local file and the server's copy, the save service keeping the newer. Completes on the first
/// answer, a failed load included, so that the boot goes on with whichever root the save service settled on. A save
/// service that throws is a failure of the task: reported, with a retry.
/// </summary>
public sealed class TaskLoadData : CafeTask, ISaveDataEventListener
{
    /// <summary>Injected.</summary>
    [Inject]
    public ISaveService? Save { get; set; }

    protected override void Run()
    {
        var save = Save ?? throw new InvalidOperationException("TaskLoadData: no save service is bound.");
        save.Initialize();
        save.Load(this);
    }

    public void OnSaveDataLoadFinished(GamePersistentModelBase model) => Finish();

    public void OnSaveDataLoadFailed() => Finish();

    public void OnSaveDataSaveFinished() => Finish();

    public void OnSaveDataSaveFailed() => Finish();

    private void Finish()
    {
        if (!IsCompleted && !HasFailed)
        {
            Complete();
        }
    }
}
