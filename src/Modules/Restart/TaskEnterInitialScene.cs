/*
 * Runs the scene change as a routine over several frames, so the tasks' completion marks the end
 * of the change and not its start.
 */
using System.Collections;
using Cafe.Core.Boot;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

/// <summary>Enters the kernel's initial scene once no main-scene change runs, and completes when that change is over.</summary>
public sealed class TaskEnterInitialScene : Task
{
    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        var scene = kernel?.settings.GetSceneById(kernel.settings.initialSceneId);
        if (kernel is null || scene is null)
        {
            Log?.Error("#Tasks#", "Task " + this + ": no kernel or no initial scene in its settings.");
            // Completes even on failure, so the task does not stay open.
            Complete();
            return;
        }

        StartRoutine(Entering(kernel, scene));
    }

    private IEnumerator Entering(Kernel target, SceneModel scene)
    {
        yield return new WaitWhile(() => target.changingMainScene);
        target.EnterScene(scene, null);
        // This wait holds only while changingMainScene is true, so EnterScene must have set it by
        // the first check.
        yield return new WaitWhile(() => target.changingMainScene);
        Complete();
    }
}
