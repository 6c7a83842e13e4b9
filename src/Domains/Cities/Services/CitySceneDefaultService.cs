using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Tasks;
using Cafe.Domains.Cities.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Templates;
using Task = System.Threading.Tasks.Task;

namespace Cafe.Domains.Cities.Services;

/// <summary>
/// Keeps at most one city scene beside the game scene. The city's views are built with the game scene's services,
/// so they share its zones and clock. The engine loads and unloads at once, so nothing has to be polled.
/// </summary>
internal sealed class CitySceneDefaultService(SceneManager scenes, ILifetimeScope gameScope, ILog log) : ICitySceneService
{
    private string _loadedScene = string.Empty;

    public string LoadedScene => _loadedScene;

    public bool IsUnloading { get; private set; }

    public async Task LoadScene(string sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            throw new ArgumentException("a city needs a scene name", nameof(sceneName));
        }

        if (IsUnloading)
        {
            throw new InvalidOperationException("cannot load '" + sceneName + "' while '" + _loadedScene + "' is unloading");
        }

        if (_loadedScene.Length > 0)
        {
            await UnloadScene();
        }

        EnsureBuilder(sceneName);
        scenes.SceneLoading += InjectFromGameScene;
        try
        {
            scenes.Load(sceneName, SceneLoadMode.Additive);
        }
        finally
        {
            scenes.SceneLoading -= InjectFromGameScene;
        }

        _loadedScene = sceneName;
    }

    public Task UnloadScene()
    {
        if (_loadedScene.Length == 0)
        {
            return Task.CompletedTask;
        }

        IsUnloading = true;
        try
        {
            log.Info(Module.CitySystem.Tag, "SCENE NAME - " + _loadedScene);
            scenes.Unload(_loadedScene);
            _loadedScene = string.Empty;
        }
        finally
        {
            // A failed unload must not block every later load behind the flag.
            IsUnloading = false;
        }

        return Task.CompletedTask;
    }

    private void InjectFromGameScene(LoadedScene scene) => scene.Injector = new ScopeInjector(gameScope);

    private void EnsureBuilder(string sceneName)
    {
        if (scenes.IsRegistered(sceneName))
        {
            return;
        }

        scenes.Register(sceneName, CoreSceneBuilder.FromContent(
            gameScope.Resolve<CoreContent>(), gameScope.Resolve<TaskSetLoader>(), gameScope.Resolve<KernelHolder>(), sceneName, gameScope.Resolve<TemplateInstantiator>()));
    }
}
