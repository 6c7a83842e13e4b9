using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Newtonsoft.Json;

namespace Cafe.Core.Boot;

/// <summary>One scene the kernel can enter, as the kernel settings list it.</summary>
public sealed class SceneModel
{
    /// <summary>The scene's name, used to load it and to find it among the loaded scenes.</summary>
    public string sceneName { get; set; } = string.Empty;

    public int id { get; set; }

    /// <summary>The object that carries the scene's controller; empty for a secondary scene.</summary>
    public string sceneControllerName { get; set; } = string.Empty;

    public LOAD_TYPE loadType { get; set; } = LOAD_TYPE.ASYNC;

    /// <summary>Progress of the current load of this scene, 0 outside a load.</summary>
    [JsonIgnore]
    public float loadProgress { get; set; }

    [JsonIgnore]
    public bool isAdditive => loadType is LOAD_TYPE.ADDITIVE_SYNC or LOAD_TYPE.ADDITIVE_ASYNC;

    [JsonIgnore]
    public bool isAsync => loadType is LOAD_TYPE.ASYNC or LOAD_TYPE.ADDITIVE_ASYNC;

    /// <summary>
    /// The controller on the active object named <see cref="sceneControllerName"/>, looked up on every call;
    /// the scene of this name is searched first so that two scenes may name their controllers alike.
    /// </summary>
    public SceneController? FindSceneController(SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        if (string.IsNullOrEmpty(sceneControllerName))
        {
            return null;
        }

        var scene = scenes.GetScene(sceneName);
        if (scene is not null)
        {
            var roots = new List<SceneObject>();
            scene.GetRootObjects(roots);
            foreach (var root in roots)
            {
                var found = FindNamed(root, sceneControllerName);
                if (found is not null)
                {
                    return found.GetComponent<SceneController>();
                }
            }
        }

        return scenes.World.Find(sceneControllerName)?.GetComponent<SceneController>();
    }

    public override string ToString() => sceneName;

    private static SceneObject? FindNamed(SceneObject sceneObject, string name)
    {
        if (!sceneObject.ActiveInHierarchy)
        {
            return null;
        }

        if (string.Equals(sceneObject.Name, name, StringComparison.Ordinal))
        {
            return sceneObject;
        }

        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            var found = FindNamed(sceneObject.GetChild(i), name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
