using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Module;

/// <summary>
/// The registry of cities and the one loaded city. The list is rebuilt at every initialisation; only the city chosen
/// for the next start (<see cref="CityToLoad"/>) outlives it.
/// </summary>
internal sealed class CitySystem : ICityModuleSystem
{
    public const string Tag = "#CITIES#";

    private readonly ICityStaticModelsService _staticModels;
    private readonly ICityProgressService _progress;
    private readonly ICityPathfindingSystem _pathfinding;
    private readonly Func<CityModel, CityController> _createController;
    private readonly ILog _log;
    private readonly OrderedDictionary<int, CityController> _cities = new();

    public CitySystem(ICityStaticModelsService staticModels, ICityProgressService progress, ICityPathfindingSystem pathfinding, Func<CityModel, CityController> createController, ILog log)
    {
        _staticModels = staticModels;
        _progress = progress;
        _pathfinding = pathfinding;
        _createController = createController;
        _log = log;
    }

    public CityController? CurrentLoadedCity { get; private set; }

    public CityController? CityToLoad { get; private set; }

    public IReadOnlyDictionary<int, CityController> Cities => _cities;

    public void Initialize()
    {
        DropCities();
        var rows = new List<(int Level, CityStaticModel Row)>();
        var seen = new HashSet<int>();
        foreach (var row in _staticModels.Cities)
        {
            var level = CityLevels.Parse(row.id);
            if (!seen.Add(level))
            {
                throw new InvalidDataException("two cities share the level " + level + " (second: '" + row.id + "')");
            }

            rows.Add((level, row));
        }

        // A stable order: main cities by level, then event cities by level.
        var ordered = rows.OrderBy(r => r.Row.isEvent).ThenBy(r => r.Level);
        foreach (var (level, row) in ordered)
        {
            var city = _createController(new CityModel(level, row));
            city.Initialize();
            _cities.Add(level, city);
        }
    }

    public async Task Dispose()
    {
        if (CurrentLoadedCity is { } current)
        {
            await current.DisposeScene();
        }

        CurrentLoadedCity = null;
        DropCities();
    }

    public void Tick(float deltaTime)
    {
        // A city runs nothing of its own each frame: its zones, vehicles and suppliers tick through their systems.
    }

    public async Task<CityController?> LoadCity(int level)
    {
        var city = FindCity(level);
        if (city is null)
        {
            _log.Error(Tag, "No CityController for city " + level + ". Ignoring LoadCity.");
            return null;
        }

        if (CurrentLoadedCity is { } current)
        {
            await current.DisposeScene();
            CurrentLoadedCity = null;
        }

        // Set before the scene comes up: its zones and listeners already ask for the new city.
        CurrentLoadedCity = city;
        await city.InitializeScene();
        _pathfinding.Rebuild();
        return city;
    }

    public void SetCityToLoad(int level)
    {
        var city = FindCity(level);
        if (city is null)
        {
            _log.Error(Tag, "No city level " + level + " found.");
            return;
        }

        CityToLoad = city;
    }

    public CityController? FindCity(int level) => _cities.GetValueOrDefault(level);

    public bool CanUnlockCity(int level) => _progress.CanUnlockCity(level);

    public bool IsCityUnlocked(int level) => _progress.IsCityUnlocked(level);

    public bool IsCurrentCity(int level) => CurrentLoadedCity is { } city && city.Model.level == level;

    private void DropCities()
    {
        foreach (var city in _cities.Values)
        {
            city.Dispose();
        }

        _cities.Clear();
    }
}
