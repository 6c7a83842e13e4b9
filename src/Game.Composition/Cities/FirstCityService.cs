using System.Globalization;
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Tasks;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.UseCases;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Cities;
using Cafe.Game.StaticData;
using Task = System.Threading.Tasks.Task;

namespace Cafe.Game.Composition.Cities;

/// <summary>
/// The cities until their domain exists: a city is loaded by its id or level (level N is "CAFE_" and N in two
/// digits), its scene added beside the game scene and built with the game scene's services, then the zones of
/// that scene are created. Only main cities; disposing unloads the city's scene.
/// </summary>
public sealed class FirstCityService : ICitySystem, ICityPersistenceService, ICityEventService
{
    private const string Tag = "#CITIES#";

    private readonly CafeGameStaticModel _staticModel;
    private readonly SceneManager _scenes;
    private readonly ILifetimeScope _gameScope;
    private readonly ZonesSceneUseCases _zones;
    private readonly IZonesSystem _zonesSystem;
    private readonly ILog _log;
    private LoadedScene? _cityScene;

    public FirstCityService(CafeGameStaticModel staticModel, SceneManager scenes, ILifetimeScope gameScope, ZonesSceneUseCases zones, IZonesSystem zonesSystem, ILog log)
    {
        _zonesSystem = zonesSystem;
        _staticModel = staticModel;
        _scenes = scenes;
        _gameScope = gameScope;
        _zones = zones;
        _log = log;
    }

    public string? CurrentCityId { get; private set; }

    public bool IsEvent => false;

    public void Initialize()
    {
    }

    public void Tick(float deltaTime)
    {
    }

    public Task Dispose()
    {
        if (_cityScene is { IsLoaded: true } scene)
        {
            _scenes.Unload(scene);
        }

        _cityScene = null;
        CurrentCityId = null;
        return Task.CompletedTask;
    }

    public void RefreshCity()
    {
    }

    public string GeneratePersistentData() => CurrentCityId ?? string.Empty;

    public string GetCurrentLoadedMainCity() => CurrentCityId ?? string.Empty;

    public Task LoadPersistentData(int cityLevel) =>
        LoadPersistentData("CAFE_" + cityLevel.ToString("00", CultureInfo.InvariantCulture));

    public Task LoadPersistentData(string cityId)
    {
        var city = _staticModel.GetCity(cityId);
        if (city is null || string.IsNullOrEmpty(city.sceneName))
        {
            _log.Error(Tag, "could not find city with id = " + cityId);
            return Task.CompletedTask;
        }

        if (city.isEvent)
        {
            _log.Error(Tag, "event cities come with the cities domain; not loading " + cityId);
            return Task.CompletedTask;
        }

        if (_cityScene is { IsLoaded: true })
        {
            // A second load would add the city's zones twice; changing city is the cities domain's work.
            _log.Error(Tag, "city " + CurrentCityId + " is already loaded; not loading " + cityId);
            return Task.CompletedTask;
        }

        EnsureBuilder(city.sceneName);
        _scenes.SceneLoading += InjectFromGameScene;
        try
        {
            _cityScene = _scenes.Load(city.sceneName, SceneLoadMode.Additive);
        }
        finally
        {
            _scenes.SceneLoading -= InjectFromGameScene;
        }

        CurrentCityId = city.id;
        _zones.CreateZonesOfScene();
        _log.Info(Tag, "city " + city.id + " loaded from scene '" + city.sceneName + "' with " + _zonesSystem.Zones.Count.ToString(CultureInfo.InvariantCulture) + " zones");
        return Task.CompletedTask;
    }

    // The city's views need the zones and clock of the game scene, not a scope of their own.
    private void InjectFromGameScene(LoadedScene scene) => scene.Injector = new ScopeInjector(_gameScope);

    private void EnsureBuilder(string sceneName)
    {
        if (_scenes.IsRegistered(sceneName))
        {
            return;
        }

        _scenes.Register(sceneName, CoreSceneBuilder.FromContent(
            _gameScope.Resolve<CoreContent>(), _gameScope.Resolve<TaskSetLoader>(), _gameScope.Resolve<KernelHolder>(), sceneName, _gameScope.Resolve<TemplateInstantiator>()));
    }
}
