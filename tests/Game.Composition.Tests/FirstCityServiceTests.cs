/*
 * Loads, refuses and unloads cities through the city service of a complete test scene. A test
 * awaits a load by level or by id, then looks at the city scene, the zones and the log that the
 * scene fixture shares. Refusals arrive as error entries in the log and not as exceptions, so the
 * tests have to read the log to see them.
 */
using Cafe.Engine.Logging;

namespace Cafe.Game.Composition.Tests;

public sealed class FirstCityServiceTests : IDisposable
{
    private readonly TestCafeScene _cafe = new();

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public async Task The_first_city_loads_beside_the_game_scene_with_its_zones_in_their_hierarchy_at_their_initial_levels()
    {
        // Level 1 leads to the city id CAFE_01, which is the id the second test loads directly.
        await _cafe.Cities.LoadPersistentData(1);

        Assert.Equal("CAFE_01", _cafe.Cities.CurrentCityId);
        Assert.NotNull(_cafe.CityScene);
        var zones = _cafe.Zones.Zones;
        Assert.NotEmpty(zones);
        Assert.Contains(zones, z => z.Hierarchy?.ParentZone is not null);
        // Zones the content builds at start are built; a child is built only under a built parent.
        Assert.Contains(zones, z => z.IsBuilt);
        // Reads as "built implies parent built": an unbuilt zone passes whatever its parent is.
        Assert.All(zones, z => Assert.True(!z.IsBuilt || z.IsParentBuilt));
        Assert.DoesNotContain(_cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public async Task A_second_load_is_refused_and_disposing_unloads_the_city()
    {
        await _cafe.Cities.LoadPersistentData("CAFE_01");
        var count = _cafe.Zones.Zones.Count;

        // The repeated load returns normally. That it was refused shows in the unchanged number of
        // zones and in the logged error.
        await _cafe.Cities.LoadPersistentData("CAFE_01");
        Assert.Equal(count, _cafe.Zones.Zones.Count);
        Assert.Contains(_cafe.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("is already loaded", StringComparison.Ordinal));

        await _cafe.Cities.Dispose();
        Assert.Null(_cafe.CityScene);
        Assert.Equal(string.Empty, _cafe.Cities.GeneratePersistentData());
    }

    [Fact]
    public async Task An_unknown_city_is_logged_and_nothing_loads()
    {
        // Level 7 becomes CAFE_07, padded to two digits, and the message names that id and not the
        // level.
        await _cafe.Cities.LoadPersistentData(7);

        Assert.Null(_cafe.CityScene);
        Assert.Contains(_cafe.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "could not find city with id = CAFE_07");
    }
}
