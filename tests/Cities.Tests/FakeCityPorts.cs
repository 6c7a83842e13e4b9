/*
 * Plays all the collaborators of the city module in one object, so calls made through different
 * interfaces land in a single list in the order they happened. Tests add cities with With, pass
 * the object wherever a port is wanted and read Journal. The yes-or-no questions are answered
 * without an entry.
 */
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Tests;

/// <summary>Every port of the city module, recording the calls in one journal so tests can check their order.</summary>
public sealed class FakeCityPorts : ICityStaticModelsService, ICitySceneService, ICityZonesService, ICityEventListener, ICityPersistentDataService, ICityProgressService, ICityPathfindingSystem
{
    public List<CityStaticModel> Rows { get; } = new();

    public List<string> Journal { get; } = new();

    public bool PersistenceAnswer { get; set; } = true;

    public string? FailUnloadOf { get; set; }

    public IReadOnlyCollection<CityStaticModel> Cities => Rows;

    /// <summary>
    /// Returns itself so that calls can be chained; the id CAFE_01 gets the scene scene_CAFE_01.
    /// </summary>
    public FakeCityPorts With(string id, bool isEvent = false)
    {
        Rows.Add(new CityStaticModel { id = id, sceneName = "scene_" + id, isEvent = isEvent });
        return this;
    }

    public Task LoadScene(string sceneName)
    {
        Journal.Add("load " + sceneName);
        return Task.CompletedTask;
    }

    public Task UnloadScene()
    {
        Journal.Add("unload");
        // Any non-null FailUnloadOf fails the unload, and the journal has its entry by then, so a
        // failed attempt shows too.
        return FailUnloadOf is null ? Task.CompletedTask : Task.FromException(new InvalidOperationException("unload failed"));
    }

    public void InitializeScene() => Journal.Add("zones");

    public void DisposeScene() => Journal.Add("dispose zones");

    public void OnCitySceneLoaded(CityController city) => Journal.Add("loaded " + city.Model.level);

    public bool TryLoadPersistentModel() => PersistenceAnswer;

    /// <summary>
    /// Level 99 is the one that is locked and cannot be unlocked.
    /// </summary>
    public bool IsCityUnlocked(int level) => level != 99;

    public bool CanUnlockCity(int level) => level != 99;

    public void Rebuild() => Journal.Add("rebuild grid");
}
