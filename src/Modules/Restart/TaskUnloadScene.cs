using Cafe.Engine.Scenes;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

/// <summary>Unloads a scene by name when it is loaded; a scene that is not loaded completes at once.</summary>
public sealed class TaskUnloadScene : Task
{
    public string sceneName { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    public SceneManager? Scenes { get; set; }

    protected override void DoStart()
    {
        if (Scenes?.GetScene(sceneName) is { IsLoaded: true } scene)
        {
            Scenes.Unload(scene);
            // Objects and assets of the scene are no longer referenced; give their memory back now,
            // between scenes, rather than in the middle of play.
            GC.Collect();
        }

        Complete();
    }
}
