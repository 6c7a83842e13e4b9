/*
 * Checks CitySystem and CityLevels against FakeCityPorts, a single object that plays all the ports
 * and notes their work in one Journal, so the order of steps across ports can be compared as one
 * list. A test usually adds cities with With, calls Create, loads, and then reads the journal, the
 * log or the system's state. Where only a later step matters, the journal is cleared just before
 * it.
 */
using Cafe.Domains.Cities.Module;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Tests;

public sealed class CitySystemTests
{
    private readonly FakeCityPorts _ports = new();
    private readonly RecordingLog _log = new();

    /// <summary>
    /// Initializes before returning, so cities must be added to the ports first, and data that the
    /// system refuses throws from here.
    /// </summary>
    private CitySystem Create()
    {
        var system = new CitySystem(_ports, _ports, _ports, model => new CityController(model, _ports, _ports, _ports, _ports, _log), _log);
        system.Initialize();
        return system;
    }

    /// <summary>
    /// Parts that are not numbers are skipped: MY_EVENT_CITY_3 passes over EVENT and CITY and gives
    /// 3. A_1_B_2 stops at 1, and the leading zero of CAFE_07 is dropped.
    /// </summary>
    [Theory]
    [InlineData("ABC_12", 12)]
    [InlineData("A_1_B_2", 1)]
    [InlineData("CAFE_07", 7)]
    [InlineData("MY_EVENT_CITY_3", 3)]
    public void The_level_is_the_first_number_after_an_underscore(string id, int level) => Assert.Equal(level, CityLevels.Parse(id));

    /// <summary>
    /// Digits alone are not enough: "12" has no underscore before it and is refused like CAFE.
    /// </summary>
    [Theory]
    [InlineData("CAFE")]
    [InlineData("12")]
    [InlineData("")]
    public void An_id_without_a_number_is_refused(string id) => Assert.Throws<InvalidDataException>(() => CityLevels.Parse(id));

    /// <summary>
    /// One digit is padded with a zero, so 5 becomes C05, while 12 is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(12, "C12")]
    [InlineData(5, "C05")]
    public void The_city_code_has_two_digits(int level, string code) => Assert.Equal(code, CityLevels.ToCityCode(level));

    [Fact]
    public void Main_cities_come_first_by_level_then_event_cities()
    {
        // Added out of order on purpose: EVENT_00 has level 0 and would come first if the level
        // alone decided.
        _ports.With("CAFE_03").With("EVENT_00", isEvent: true).With("CAFE_01").With("CAFE_02");

        var system = Create();

        Assert.Equal(new[] { 1, 2, 3, 0 }, system.Cities.Keys.ToArray());
    }

    [Fact]
    public void Two_cities_with_one_number_make_the_data_unusable()
    {
        // Both ids parse to 1, and the level is the key in Cities, so being an event city does not
        // keep them apart.
        _ports.With("CAFE_01").With("PARK_01", isEvent: true);

        Assert.Throws<InvalidDataException>(Create);
    }

    [Fact]
    public async Task Loading_a_city_brings_its_scene_up_in_order_and_rebuilds_the_grid()
    {
        var system = Create();
        _ports.With("CAFE_01").With("CAFE_02");
        // These cities were added after Create had initialized the system, so it must initialize
        // again before level 1 can be found.
        system.Initialize();

        var city = await system.LoadCity(1);

        Assert.Same(system.FindCity(1), city);
        Assert.Same(city, system.CurrentLoadedCity);
        Assert.True(system.IsCurrentCity(1));
        Assert.False(system.IsCurrentCity(2));
        Assert.Equal(new[] { "load scene_CAFE_01", "zones", "loaded 1", "rebuild grid" }, _ports.Journal);
        Assert.Contains(_log.Entries, e => e.Message == "#CITY# Loaded successfully!");
    }

    [Fact]
    public async Task Loading_over_a_loaded_city_takes_its_scene_down_first_even_the_same_one()
    {
        _ports.With("CAFE_01").With("CAFE_02");
        var system = Create();
        await system.LoadCity(1);
        // Drops the first load's entries, so that the comparison below covers the second load
        // alone.
        _ports.Journal.Clear();

        await system.LoadCity(1);

        // The zones go before the scene is unloaded, and asking for the city already loaded still
        // runs the whole cycle.
        Assert.Equal(new[] { "dispose zones", "unload", "load scene_CAFE_01", "zones", "loaded 1", "rebuild grid" }, _ports.Journal);
    }

    [Fact]
    public async Task An_unknown_level_is_logged_and_the_current_city_stays()
    {
        _ports.With("CAFE_01");
        var system = Create();
        var first = await system.LoadCity(1);
        _ports.Journal.Clear();

        // The level is checked before anything is taken down, which is why the journal stays empty
        // and the first city remains loaded.
        Assert.Null(await system.LoadCity(4));
        system.SetCityToLoad(4);

        Assert.Same(first, system.CurrentLoadedCity);
        Assert.Null(system.CityToLoad);
        Assert.Empty(_ports.Journal);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "No CityController for city 4. Ignoring LoadCity.");
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "No city level 4 found.");
    }

    [Fact]
    public async Task The_city_to_load_outlives_dispose_and_initialize_while_the_registry_is_rebuilt()
    {
        _ports.With("CAFE_01").With("CAFE_02");
        var system = Create();
        await system.LoadCity(1);
        system.SetCityToLoad(2);
        // Kept to compare by reference: Dispose empties the registry and Initialize builds new
        // controllers, so the choice stays the old object while FindCity(2) returns another.
        var chosen = system.CityToLoad;

        await system.Dispose();
        Assert.Null(system.CurrentLoadedCity);
        Assert.Empty(system.Cities);
        Assert.Contains("unload", _ports.Journal);
        system.Initialize();

        Assert.Same(chosen, system.CityToLoad);
        Assert.NotSame(chosen, system.FindCity(2));
    }

    [Fact]
    public async Task A_failed_record_load_is_logged_and_the_city_still_loads()
    {
        _ports.With("CAFE_01");
        // A false answer from persistence is only logged, and the load goes on; an exception from
        // the unload, by contrast, ends the load.
        _ports.PersistenceAnswer = false;
        var system = Create();

        Assert.NotNull(await system.LoadCity(1));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "#CITY# Load failed!");
    }

    [Fact]
    public async Task A_failing_unload_reaches_the_caller_and_stops_the_load()
    {
        _ports.With("CAFE_01").With("CAFE_02");
        var system = Create();
        await system.LoadCity(1);
        // The failure is tied to the scene being left, so LoadCity(2) must throw before it starts
        // on the new scene.
        _ports.FailUnloadOf = "scene_CAFE_01";
        _ports.Journal.Clear();

        await Assert.ThrowsAsync<InvalidOperationException>(() => system.LoadCity(2));

        Assert.DoesNotContain("load scene_CAFE_02", _ports.Journal);
    }

    [Fact]
    public void Progress_is_passed_on()
    {
        _ports.With("CAFE_01");
        var system = Create();
        Assert.True(system.CanUnlockCity(1));
        // No city has level 99; the query answers false and does not throw.
        Assert.False(system.IsCityUnlocked(99));
    }
}
