/*
 * Exercises city loading, travel and saving through a TestCityScene that joins the city system,
 * persistence, zones, grid and log. xUnit creates a new instance of the class for each test case
 * and disposes it afterwards, so no loaded city carries over to the next. Most tests load a city
 * through Persistence or directly through System, then compare what the scenes, the zones and the
 * saved id report.
 */
using Cafe.Domains.Cities.Services;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Tests;

public sealed class CafeCitiesTests : IDisposable
{
    private readonly TestCityScene _cafe = new();

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public void The_content_cities_are_ordered_main_first_with_the_event_city_last()
    {
        var ids = _cafe.System.Cities.Values.Select(c => c.Model.staticModel.id).ToArray();

        Assert.Equal("CAFE_01", ids[0]);
        Assert.Equal("CAFE_02", ids[1]);
        Assert.True(_cafe.System.Cities.Values.Last().Model.staticModel.isEvent);
    }

    [Fact]
    public async Task The_first_city_loads_with_its_zones_in_their_hierarchy_and_a_rescanned_grid()
    {
        // A number is accepted here as well as an id string; either way CAFE_01 is loaded.
        await _cafe.Persistence.LoadPersistentData(1);

        Assert.NotNull(_cafe.SceneOf("CAFE_01"));
        Assert.Equal("CAFE_01", _cafe.Resolve<CitySceneDefaultService>().LoadedScene);
        // One load must schedule exactly one grid rescan, so a repeated request fails here too.
        Assert.Equal(1, _cafe.Grid.Scheduled);
        var zones = _cafe.Zones.Zones;
        Assert.NotEmpty(zones);
        Assert.Contains(zones, z => z.Hierarchy?.ParentZone is not null);
        Assert.Contains(zones, z => z.IsBuilt);
        Assert.False(_cafe.Events.IsEvent);
        Assert.Equal("CAFE_01", _cafe.Persistence.GeneratePersistentData());
        Assert.Equal("CAFE_01", _cafe.Persistence.GetCurrentLoadedMainCity());
        Assert.DoesNotContain(_cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public async Task Travelling_to_the_event_city_swaps_the_scenes_and_remembers_the_main_city()
    {
        await _cafe.Persistence.LoadPersistentData("CAFE_01");
        // Taking the last value relies on the event city being sorted last, which the ordering
        // test pins down.
        var eventCity = _cafe.System.Cities.Values.Last();
        _cafe.System.SetCityToLoad(eventCity.Model.level);

        // Chosen but not yet entered: the save names the event city and keeps the main one to come back to.
        Assert.Equal(eventCity.Model.staticModel.id, _cafe.Persistence.GeneratePersistentData());
        Assert.Equal("CAFE_01", _cafe.Persistence.GetCurrentLoadedMainCity());

        // A travel re-enters the game: zones and cities are disposed and rebuilt, then the chosen city loads.
        _cafe.Zones.Dispose();
        await _cafe.System.Dispose();
        _cafe.Zones.Initialize();
        _cafe.System.Initialize();
        // The id is generated only after the rebuild, yet still names the event city, because the
        // choice made by SetCityToLoad survives Dispose and Initialize.
        await _cafe.Persistence.LoadPersistentData(_cafe.Persistence.GeneratePersistentData());

        Assert.Null(_cafe.SceneOf("CAFE_01"));
        // Scenes are looked up by sceneName; for CAFE_01 that is the same text as its id, which is
        // why the id serves in the check above.
        Assert.NotNull(_cafe.SceneOf(eventCity.Model.staticModel.sceneName));
        Assert.True(_cafe.Events.IsEvent);
        // The choice is still the controller picked before the travel, not the new one built for
        // the same city.
        Assert.Same(eventCity, _cafe.System.CityToLoad);
        Assert.Contains(_cafe.Zones.Zones, z => z.IsBuilt);
    }

    [Fact]
    public async Task With_only_the_event_city_loaded_the_main_city_falls_back_to_the_first()
    {
        var eventCity = _cafe.System.Cities.Values.Last();
        // Loading straight through the system, with no main city loaded before, leaves none to
        // come back to; the answer is then the first city, with an error in the log.
        await _cafe.System.LoadCity(eventCity.Model.level);

        Assert.Equal("CAFE_01", _cafe.Persistence.GetCurrentLoadedMainCity());
        Assert.Contains(_cafe.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "#CITIES# could not determine current main city, picking the first one");
    }

    [Fact]
    public async Task An_unknown_city_id_loads_the_first_main_city_and_disposing_unloads_the_city()
    {
        // The id is well formed but belongs to no city, so the load falls back to the first main
        // city instead of failing.
        await _cafe.Persistence.LoadPersistentData("CAFE_77");
        Assert.Equal("CAFE_01", _cafe.System.CurrentLoadedCity?.Model.staticModel.id);

        // Awaited, so that the unload has finished before the scene is looked up.
        await _cafe.System.Dispose();

        Assert.Null(_cafe.SceneOf("CAFE_01"));
        Assert.Equal(string.Empty, _cafe.Resolve<CitySceneDefaultService>().LoadedScene);
        Assert.Equal(string.Empty, _cafe.Persistence.GeneratePersistentData());
    }

    /// <summary>The room's tips and the parking's payments wait in jars that the player taps to collect, in every city.</summary>
    [Theory]
    [InlineData("CAFE_01")]
    [InlineData("CAFE_02")]
    [InlineData("EVENT_90")]
    public async Task Every_city_has_the_room_s_and_the_parking_s_tip_jars_standing(string cityId)
    {
        // Single throws when the id is missing or appears twice, so a wrong id fails here and not
        // as a missing jar.
        var city = _cafe.System.Cities.Values.Single(c => c.Model.staticModel.id == cityId);
        await _cafe.System.LoadCity(city.Model.level);

        var roots = new List<Cafe.Engine.Scene.SceneObject>();
        _cafe.SceneOf(city.Model.staticModel.sceneName)!.GetRootObjects(roots);
        var jars = new List<Cafe.Domains.Economy.TipJars.Views.TipJarView>();
        var ids = new List<string>();
        foreach (var root in roots)
        {
            // The list is reused for each root; clearing it keeps the jars of an earlier root from
            // being counted again.
            jars.Clear();
            root.GetComponentsInChildren(jars);
            ids.AddRange(jars.Select(j => j.id));
        }

        // Sorting makes the order of the scene's roots irrelevant, while the exact comparison
        // still fails on a missing, extra or duplicate jar.
        Assert.Equal(["PARKING", "ROOM"], ids.Order(StringComparer.Ordinal));
    }
}
