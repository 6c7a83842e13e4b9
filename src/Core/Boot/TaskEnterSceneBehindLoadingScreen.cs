using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;
using Cafe.Engine.Logging;

namespace Cafe.Core.Boot;

/// <summary>
/// Asks the kernel to change to the named scene behind the loading screen found by name, and completes at
/// once without waiting for the change. Without a screen of that name the change runs without one.
/// </summary>
public sealed class TaskEnterSceneBehindLoadingScreen : Task
{
    private const string LogTag = "#Tasks#";

    public string sceneName { get; set; } = string.Empty;

    public string loadingScreenName { get; set; } = string.Empty;

    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        if (kernel is null)
        {
            Log?.Error(LogTag, "Task " + this + " has no kernel to enter " + sceneName + " with.");
            Complete();
            return;
        }

        var scene = kernel.settings.GetSceneByName(sceneName);
        if (scene is null)
        {
            Log?.Error(LogTag, "Task " + this + ": the scene " + sceneName + " is not in the kernel settings.");
            Complete();
            return;
        }

        var screen = string.IsNullOrEmpty(loadingScreenName)
            ? null
            : SceneObject.World.Find(loadingScreenName)?.GetComponent<ILoadingScreen>();
        kernel.EnterScene(scene, screen);
        Complete();
    }
}
