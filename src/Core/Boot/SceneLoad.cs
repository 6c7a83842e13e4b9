using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Scenes;

namespace Cafe.Core.Boot;

/// <summary>The load routines of a scene by its load type; the scene's progress goes from 0 to 1 across the load.</summary>
public sealed class SceneLoad
{
    private const string LogTag = "#Kernel#";

    private readonly SceneManager _scenes;
    private readonly ILog _log;

    public SceneLoad(SceneManager scenes, ILog log)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(log);
        _scenes = scenes;
        _log = log;
    }

    /// <summary>
    /// Loads by load type. A scene that fails to load is logged and still ends the routine at progress 1, so
    /// that a change waiting on it goes on instead of holding the loading screen for ever.
    /// </summary>
    public IEnumerator LoadScene(SceneModel scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.loadProgress = 0f;
        switch (scene.loadType)
        {
            case LOAD_TYPE.SYNC:
                LoadScene(scene, SceneLoadMode.Single);
                break;
            case LOAD_TYPE.ADDITIVE_SYNC:
                LoadScene(scene, SceneLoadMode.Additive);
                break;
            case LOAD_TYPE.ASYNC:
                yield return LoadSceneAsync(scene, SceneLoadMode.Single);
                break;
            default:
                yield return LoadSceneAsync(scene, SceneLoadMode.Additive);
                break;
        }

        scene.loadProgress = 1f;
    }

    /// <summary>An immediate load by name.</summary>
    public void LoadScene(SceneModel scene, SceneLoadMode mode)
    {
        ArgumentNullException.ThrowIfNull(scene);
        try
        {
            _scenes.Load(scene.sceneName, mode);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            _log.Error(LogTag, "The scene " + scene.sceneName + " could not be loaded.", error);
        }
    }

    /// <summary>A load over frames; its progress is first copied one frame after it starts.</summary>
    public IEnumerator LoadSceneAsync(SceneModel scene, SceneLoadMode mode)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneLoadOperation operation;
        try
        {
            operation = _scenes.LoadAsync(scene.sceneName, mode);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            _log.Error(LogTag, "The scene " + scene.sceneName + " could not be loaded.", error);
            yield break;
        }

        while (!operation.IsDone)
        {
            yield return null;
            scene.loadProgress = operation.Progress;
        }

        if (operation.Task.IsFaulted)
        {
            _log.Error(LogTag, "The scene " + scene.sceneName + " could not be loaded.", operation.Task.Exception);
        }
    }
}
