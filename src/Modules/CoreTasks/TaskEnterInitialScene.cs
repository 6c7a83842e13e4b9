/*
 * Runs a coroutine that polls the kernel's changingMainScene flag before and after entering the
 * scene. A missing kernel or scene is logged and still completes the task.
 */
using System.Collections;
using Cafe.Core.Boot;
using Cafe.Core.Tasks;
using Cafe.Engine.Logging;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Enters the kernel's initial scene without a loading screen, once no other main-scene change runs, and waits for it.</summary>
public sealed class TaskEnterInitialScene : Task
{
    private const string LogTag = "#Tasks#";

    public Kernel? kernel { get; set; }

    protected override void DoStart() => StartRoutine(Enter());

    private IEnumerator Enter()
    {
        // A null kernel also gives a null scene, so both failures share one branch.
        var scene = kernel?.settings.GetSceneById(kernel.settings.initialSceneId);
        if (kernel == null || scene == null)
        {
            Log?.Error(LogTag, "Task " + this + ": the initial scene is not in the kernel settings.");
            Complete();
            yield break;
        }

        // Lets an earlier change finish, so the second wait does not mistake it for this one.
        while (kernel.changingMainScene)
        {
            yield return null;
        }

        kernel.EnterScene(scene, null);
        // Relies on EnterScene having set the flag by the time it returns.
        while (kernel.changingMainScene)
        {
            yield return null;
        }

        Complete();
    }
}
