/*
 * Looks the scene up in the kernel's settings and hands it over without waiting for the change to
 * end, unlike TaskEnterInitialScene.
 */
using Cafe.Core.Boot;
using Cafe.Engine.Logging;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

/// <summary>Asks the kernel to enter a scene, by name or else by id, and completes at once.</summary>
public sealed class TaskEnterScene : Task
{
    public int sceneId { get; set; }

    public string sceneName { get; set; } = string.Empty;

    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        // A name that is set wins and sceneId is then ignored, even when no scene has that name.
        var scene = string.IsNullOrEmpty(sceneName) ? kernel?.settings.GetSceneById(sceneId) : kernel?.settings.GetSceneByName(sceneName);
        if (kernel is null || scene is null)
        {
            Log?.Error("#Tasks#", "Task " + this + ": no kernel or no scene " + (string.IsNullOrEmpty(sceneName) ? sceneId.ToString(System.Globalization.CultureInfo.InvariantCulture) : sceneName) + " in its settings.");
        }
        else
        {
            kernel.EnterScene(scene, null);
        }

        Complete();
    }
}
