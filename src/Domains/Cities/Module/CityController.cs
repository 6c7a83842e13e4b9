using Cafe.Domains.Cities.Secondary;
using Cafe.Domains.Cities.View;
using Cafe.Engine.Logging;
using Cafe.Modules.Time;
using Cafe.Server.Framework;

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
    private readonly ISceneFinderService? _finder;
    private readonly ITimeService? _time;

    public CityController(CityModel model, ICitySceneService scenes, ICityZonesService zones, ICityEventListener listener, ICityPersistentDataService persistence, ILog log,
        ISceneFinderService? finder = null, ITimeService? time = null)
    {
        _finder = finder;
        _time = time;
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

    /// <summary>Null until the scene is set up; kept as it was when the scene goes.</summary>
    public ICityView? View { get; private set; }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public async Task InitializeScene()
    {
        await _scenes.LoadScene(Model.staticModel.sceneName);
        _zones.InitializeScene();
        SetupView();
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
        if (View != null && _time != null)
        {
            foreach (var element in View.TimeScheduledElements)
            {
                if (element != null)
                {
                    _time.Unregister(element);
                }
            }
        }

        _zones.DisposeScene();
        await _scenes.UnloadScene();
    }

    private void SetupView()
    {
        if (_finder is null)
        {
            return;
        }

        // A city scene without its view has no camera bounds and no schedule: playing on would be a cafe that never
        // runs, so the load fails, and a boot with it ends as a failed start rather than a silent one.
        View = _finder.FindImplementationWithTag<ICityView>(CafeCityView.Tag, inject: true)
            ?? throw new InvalidDataException("The scene '" + Model.staticModel.sceneName + "' of city " + Model.staticModel.id + " has no object tagged " + CafeCityView.Tag + " with a city view; the city cannot be played.");

        View.Initialize();
        View.SetupCameraBounds();
        if (_time == null)
        {
            return;
        }

        foreach (var element in View.TimeScheduledElements)
        {
            if (element != null)
            {
                _time.Register(element);
            }
        }
    }
}
