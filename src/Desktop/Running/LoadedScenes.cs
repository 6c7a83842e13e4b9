using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Desktop.Running;

/// <summary>Ending a run: every scene is unloaded while the services its components use still exist.</summary>
public static class LoadedScenes
{
    public static void UnloadAll(SceneWorld world, SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(scenes);
        for (var i = world.SceneCount - 1; i >= 0; i--)
        {
            // Unloading one scene can take others with it.
            if (i < world.SceneCount)
            {
                scenes.Unload(world.GetScene(i));
            }
        }
    }
}
