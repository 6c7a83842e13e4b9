using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Scenes;

/// <summary>
/// Loads and unloads named scenes built by registered builders. A single load first unloads every
/// loaded scene except the one holding the objects kept across loads.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The scene that holds the objects kept across single loads.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Dictionary<string, ISceneBuilder> _builders = new(StringComparer.Ordinal);
    private readonly RoutineOwner _routines;
    private LoadedScene? _persistent;

    public SceneManager(SceneWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        World = world;
        _routines = new RoutineOwner(world.Loop.Routines, nameof(SceneManager));
    }

    /// <summary>Raised when a scene exists but is still empty, before its builder runs (its container scope begins here).</summary>
    public event Action<LoadedScene>? SceneLoading;

    /// <summary>Raised when a scene has been built.</summary>
    public event Action<LoadedScene, SceneLoadMode>? SceneLoaded;

    /// <summary>Raised after a scene's objects were destroyed and it left the world.</summary>
    public event Action<LoadedScene>? SceneUnloaded;

    /// <summary>A scene whose build threw, loaded at once or over frames: its name and the reason; the scene is already unloaded.</summary>
    public event Action<string, Exception>? SceneLoadFailed;

    public SceneWorld World { get; }

    /// <summary>The scene new objects of game code are meant for, the last one loaded singly.</summary>
    public LoadedScene? ActiveScene { get; private set; }

    public void Register(string name, ISceneBuilder builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        if (name == PersistentSceneName)
        {
            throw new ArgumentException($"'{PersistentSceneName}' is reserved for the objects kept across loads", nameof(name));
        }

        if (!_builders.TryAdd(name, builder))
        {
            throw new ArgumentException($"A scene builder is already registered as '{name}'", nameof(name));
        }
    }

    public void Register(string name, Action<LoadedScene> build) => Register(name, new DelegateSceneBuilder(build));

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public LoadedScene? GetScene(string name) => World.FindScene(name);

    public void SetActiveScene(LoadedScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scene.IsLoaded)
        {
            throw new InvalidOperationException($"Scene '{scene.Name}' is not loaded and cannot become active");
        }

        ActiveScene = scene;
    }

    /// <summary>Adds an empty scene beside the loaded ones; it becomes active when none was.</summary>
    public LoadedScene CreateScene(string name)
    {
        EnsureNotLoaded(name);
        var scene = World.AddScene(name);
        SceneLoading?.Invoke(scene);
        ActiveScene ??= scene;
        SceneLoaded?.Invoke(scene, SceneLoadMode.Additive);
        return scene;
    }

    /// <summary>Loads a scene now; a builder's failure unloads the half-built scene and is thrown.</summary>
    public LoadedScene Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var builder = BuilderOf(name);
        if (mode == SceneLoadMode.Single)
        {
            UnloadAllButPersistent();
        }
        else
        {
            EnsureNotLoaded(name);
        }

        var scene = Begin(name);
        try
        {
            foreach (var _ in builder.Build(scene))
            {
            }
        }
        catch (Exception exception)
        {
            Unload(scene);
            SceneLoadFailed?.Invoke(name, exception);
            throw new InvalidOperationException($"Scene '{name}' failed to build", exception);
        }

        Finish(scene, mode);
        return scene;
    }

    /// <summary>
    /// Loads a scene over the coming frames, one builder step per frame, starting in the next frame.
    /// A builder's failure unloads the half-built scene, is logged and fails the operation's task.
    /// </summary>
    public SceneLoadOperation LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var builder = BuilderOf(name);
        if (mode == SceneLoadMode.Additive)
        {
            EnsureNotLoaded(name);
        }

        var operation = new SceneLoadOperation(name, mode);
        _routines.StartRoutine(RunLoad(operation, builder));
        return operation;
    }

    /// <summary>Destroys the scene's objects at once and removes it; the active scene passes to another loaded one.</summary>
    public void Unload(LoadedScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scene.IsLoaded)
        {
            return;
        }

        World.RemoveScene(scene);
        if (ReferenceEquals(scene, _persistent))
        {
            _persistent = null;
        }

        if (ReferenceEquals(scene, ActiveScene))
        {
            ActiveScene = FirstOrdinaryScene();
        }

        SceneUnloaded?.Invoke(scene);
    }

    public bool Unload(string name)
    {
        var scene = World.FindScene(name);
        if (scene == null)
        {
            return false;
        }

        Unload(scene);
        return true;
    }

    /// <summary>Keeps a root object (and its children) alive across single loads.</summary>
    public void DontDestroyOnLoad(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        sceneObject.EnsureAlive();
        if (sceneObject.Parent != null)
        {
            throw new InvalidOperationException($"Only a root object can be kept across loads, and '{sceneObject.Name}' has a parent");
        }

        if (_persistent == null || !_persistent.IsLoaded)
        {
            _persistent = World.AddScene(PersistentSceneName);
        }

        sceneObject.MoveRootToScene(_persistent);
    }

    private IEnumerator RunLoad(SceneLoadOperation operation, ISceneBuilder builder)
    {
        yield return null;
        LoadedScene scene;
        IEnumerator<float> steps;
        try
        {
            if (operation.Mode == SceneLoadMode.Single)
            {
                UnloadAllButPersistent();
            }
            else
            {
                EnsureNotLoaded(operation.SceneName);
            }

            scene = Begin(operation.SceneName);
            operation.Scene = scene;
            steps = builder.Build(scene).GetEnumerator();
        }
        catch (Exception exception)
        {
            FailLoad(operation, exception);
            yield break;
        }

        while (true)
        {
            bool moved;
            try
            {
                moved = steps.MoveNext();
            }
            catch (Exception exception)
            {
                steps.Dispose();
                FailLoad(operation, exception);
                yield break;
            }

            if (!moved)
            {
                break;
            }

            operation.Report(steps.Current);
            yield return null;
        }

        steps.Dispose();
        Finish(scene, operation.Mode);
        operation.Complete(scene);
    }

    private void FailLoad(SceneLoadOperation operation, Exception exception)
    {
        if (operation.Scene != null)
        {
            Unload(operation.Scene);
        }

        var failure = new InvalidOperationException($"Scene '{operation.SceneName}' failed to build", exception);
        World.Log.Error(EngineLog.Tag, failure.Message, exception);
        operation.Fail(failure);
        SceneLoadFailed?.Invoke(operation.SceneName, exception);
    }

    private LoadedScene Begin(string name)
    {
        var scene = World.AddScene(name);
        SceneLoading?.Invoke(scene);
        return scene;
    }

    private void Finish(LoadedScene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single || ActiveScene == null)
        {
            ActiveScene = scene;
        }

        SceneLoaded?.Invoke(scene, mode);
    }

    private void UnloadAllButPersistent()
    {
        for (var i = World.SceneCount - 1; i >= 0; i--)
        {
            if (i < World.SceneCount && !ReferenceEquals(World.GetScene(i), _persistent))
            {
                Unload(World.GetScene(i));
            }
        }
    }

    private LoadedScene? FirstOrdinaryScene()
    {
        for (var i = 0; i < World.SceneCount; i++)
        {
            if (!ReferenceEquals(World.GetScene(i), _persistent))
            {
                return World.GetScene(i);
            }
        }

        return null;
    }

    private ISceneBuilder BuilderOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return _builders.TryGetValue(name, out var builder)
            ? builder
            : throw new ArgumentException($"No scene builder is registered as '{name}'", nameof(name));
    }

    private void EnsureNotLoaded(string name)
    {
        if (World.FindScene(name) != null)
        {
            throw new InvalidOperationException($"Scene '{name}' is already loaded");
        }
    }
}
