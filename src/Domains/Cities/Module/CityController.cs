using Cafe.Domains.Cities.Ports;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Module;

/// <summary>One city: brings its scene up (scene, zones, saved record, listeners) and takes it down in the reverse order.</summary>
public sealed class CityController
{
    public const string Tag = "#CITY#";

    private readonly ICitySceneService _scenes;
    private readonly ICityZonesService _zones;
    private readonly ICityEventListener _listener;
    private readonly ICityPersistentDataService _persistence;
    private readonly ILog _log;

    public CityController(CityModel model, ICitySceneService scenes, ICityZonesService zones, ICityEventListener listener, ICityPersistentDataService persistence, ILog log)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        _scenes = scenes;
        _zones = zones;
        _listener = listener;
        _persistence = persistence;
        _log = log;
        CityCode = CityLevels.ToCityCode(model.level);
    }

    public CityModel Model { get; }

    public string CityCode { get; }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Tick(float deltaTime) => _listener.OnCitySceneTick(deltaTime);

    public async Task InitializeScene()
    {
        _listener.BeforeCitySceneLoaded(this);
        await _scenes.LoadScene(Model.staticModel.sceneName);
        _zones.InitializeScene();
        if (_persistence.TryLoadPersistentModel())
        {
            _log.Info(Tag, "#CITY# Loaded successfully!");
        }
        else
        {
            _log.Error(Tag, "#CITY# Load failed!");
        }

        _listener.OnCitySceneLoaded(this);
    }

    public async Task DisposeScene()
    {
        _listener.BeforeCitySceneUnloaded(this);
        _zones.DisposeScene();
        await _scenes.UnloadScene();
        _listener.OnCitySceneUnloaded(this);
    }
}
