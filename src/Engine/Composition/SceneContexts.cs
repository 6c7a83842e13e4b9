using Autofac;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Engine.Composition;

/// <summary>
/// Gives every scene that loads a child scope of the project context, with the installers
/// registered for that scene's name, and disposes it when the scene unloads. Templates built in
/// the scene are injected from its scope.
/// </summary>
public sealed class SceneContexts : IDisposable
{
    /// <summary>The tag of every scene scope, for registrations shared per scene.</summary>
    public const string SceneScopeTag = "scene";

    private readonly ILifetimeScope _root;
    private readonly SceneManager _scenes;
    private readonly Dictionary<string, List<IInstaller>> _installers = new(StringComparer.Ordinal);
    private readonly Dictionary<LoadedScene, ILifetimeScope> _scopes = new();

    public SceneContexts(ILifetimeScope root, SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(scenes);
        _root = root;
        _scenes = scenes;
        scenes.SceneLoading += OnSceneLoading;
        scenes.SceneUnloaded += OnSceneUnloaded;
    }

    /// <summary>Adds installers for the scope of every future load of <paramref name="sceneName"/>.</summary>
    public void Register(string sceneName, params IInstaller[] installers)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        ArgumentNullException.ThrowIfNull(installers);
        if (!_installers.TryGetValue(sceneName, out var list))
        {
            list = new List<IInstaller>();
            _installers.Add(sceneName, list);
        }

        list.AddRange(installers);
    }

    /// <summary>
    /// Rehearses on a worker the registrations of the scope that <paramref name="sceneName"/>'s next load opens, so
    /// that opening it on the loop thread does less first-time work (see <see cref="RegistrationRehearsal"/>). The
    /// load never waits for it; an installer that throws here throws again, and is reported, in the scope's own
    /// install.
    /// </summary>
    public Task Rehearse(string sceneName)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        return _installers.TryGetValue(sceneName, out var installers) ? RegistrationRehearsal.Start(installers) : Task.CompletedTask;
    }

    /// <summary>The scope of a loaded scene; throws when the scene has none (it was loaded before this existed).</summary>
    public ILifetimeScope GetScope(LoadedScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return _scopes.TryGetValue(scene, out var scope)
            ? scope
            : throw new InvalidOperationException($"Scene '{scene.Name}' has no container scope");
    }

    public void Dispose()
    {
        _scenes.SceneLoading -= OnSceneLoading;
        _scenes.SceneUnloaded -= OnSceneUnloaded;
        foreach (var scope in _scopes.Values)
        {
            scope.Dispose();
        }

        _scopes.Clear();
    }

    private void OnSceneLoading(LoadedScene scene)
    {
        _installers.TryGetValue(scene.Name, out var installers);
        var scope = _root.BeginLifetimeScope(SceneScopeTag, builder =>
        {
            ReflectionConstructorCalls.Use(builder);
            builder.RegisterInstance(scene).ExternallyOwned();
            if (installers != null)
            {
                foreach (var installer in installers)
                {
                    installer.Install(builder);
                }
            }
        });
        _scopes.Add(scene, scope);
        scene.Injector = new ScopeInjector(scope);
    }

    private void OnSceneUnloaded(LoadedScene scene)
    {
        if (_scopes.Remove(scene, out var scope))
        {
            scene.Injector = null;
            scope.Dispose();
        }
    }
}
