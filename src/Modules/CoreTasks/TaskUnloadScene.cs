using Cafe.Engine.Composition;
using System.Collections;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;
using Cafe.Engine.Loop;
using Cafe.Engine.Scenes;

namespace Cafe.Modules.CoreTasks;

/// <summary>Unloads a loaded scene by name and then frees memory; a scene that is not loaded completes at once.</summary>
public sealed class TaskUnloadScene : Task
{
    public string sceneName { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public SceneManager? Scenes { get; set; }

    protected override void DoStart()
    {
        if (Scenes?.GetScene(sceneName) is not { IsLoaded: true })
        {
            Complete();
            return;
        }

        StartRoutine(Unload());
    }

    private IEnumerator Unload()
    {
        // The engine unloads at once; the next frame stands in for the wait on an asynchronous unload.
        Scenes!.Unload(sceneName);
        yield return null;
        yield return new WaitForEndOfFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Complete();
    }
}
