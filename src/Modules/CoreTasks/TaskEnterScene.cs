using Cafe.Core.Boot;
using Cafe.Core.Tasks;
using Cafe.Engine.Logging;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Asks the kernel to enter a scene (by name, else by id) without a loading screen, and completes at once.</summary>
public sealed class TaskEnterScene : Task
{
    private const string LogTag = "#Tasks#";

    public int sceneId { get; set; }

    public string sceneName { get; set; } = string.Empty;

    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        var scene = kernel == null
            ? null
            : string.IsNullOrEmpty(sceneName) ? kernel.settings.GetSceneById(sceneId) : kernel.settings.GetSceneByName(sceneName);
        if (scene == null)
        {
            Log?.Error(LogTag, "Task " + this + ": the scene " + (string.IsNullOrEmpty(sceneName) ? sceneId.ToString(System.Globalization.CultureInfo.InvariantCulture) : sceneName) + " is not in the kernel settings.");
        }
        else
        {
            kernel!.EnterScene(scene, null);
        }

        Complete();
    }
}
