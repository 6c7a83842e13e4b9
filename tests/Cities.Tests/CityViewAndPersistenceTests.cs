/*
 * Checks which city a save leads to, what its loaded scene offers and how a new city record
 * starts. The loading tests pass either a level number or a city id to the persistence service,
 * then read the outcome back through GeneratePersistentData or the system's current city. A level
 * or id that matches no city ends in CAFE_01 plus a warning in the scene's log, so those tests
 * check both.
 */
using Cafe.Domains.Cities.Persistence;
using Cafe.Domains.Cities.View;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Tests;

public sealed class CityViewAndPersistenceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each loads its city into a scene
    /// of its own, which Dispose then tears down.
    /// </summary>
    private readonly TestCityScene _cafe = new();

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public async Task A_loaded_city_has_its_view_with_the_cars_spawn_point()
    {
        await _cafe.Persistence.LoadPersistentData(1);

        var view = Assert.IsType<CafeCityView>(_cafe.System.CurrentLoadedCity!.View);
        Assert.NotNull(view.VehiclesSpawnPoint);
        Assert.NotNull(view.ClientsEntryPoint);
        Assert.DoesNotContain(_cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public async Task A_save_root_with_an_empty_id_and_level_1_loads_the_first_city()
    {
        var persistence = _cafe.Resolve<ICitySystemPersistentService>();

        await persistence.LoadPersistentData(1);

        Assert.Equal("CAFE_01", persistence.GeneratePersistentData());
    }

    [Fact]
    public async Task A_saved_level_that_names_no_city_loads_the_first_main_city_and_says_so()
    {
        await _cafe.Persistence.LoadPersistentData(42);

        Assert.Equal("CAFE_01", _cafe.System.CurrentLoadedCity?.Model.staticModel.id);
        // The fallback must not be silent: the warning has to name both the level asked for and
        // the city loaded in its place.
        Assert.Contains(_cafe.Log.Entries, e => e.Level == LogLevel.Warning
            && e.Message.Contains("The save names the city of level 42, which the content does not have; the city 'CAFE_01' is loaded instead.", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_saved_city_id_the_content_no_longer_has_loads_the_first_main_city()
    {
        var persistence = _cafe.Resolve<ICitySystemPersistentService>();

        await persistence.LoadPersistentData("CAFE_07");

        Assert.Equal("CAFE_01", persistence.GeneratePersistentData());
        Assert.Contains(_cafe.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'CAFE_07'", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_saved_city_that_the_content_has_loads_without_a_warning()
    {
        var persistence = _cafe.Resolve<ICitySystemPersistentService>();

        await persistence.LoadPersistentData("CAFE_01");

        Assert.Equal("CAFE_01", persistence.GeneratePersistentData());
        // The searched words are part of the fallback warning's text, so the two have to change
        // together.
        Assert.DoesNotContain(_cafe.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("does not have", StringComparison.Ordinal));
    }

    [Fact]
    public void The_generic_city_record_starts_with_its_money_in_every_total()
    {
        // The opening 250 counts as held, accumulated and lifetime money alike; without an
        // argument the record opens at 0.
        var record = new CityPersistentModel<string>(250d);

        Assert.Equal("Money", record.currency.currencyType);
        Assert.Equal(250d, record.currency.amount);
        Assert.Equal(250d, record.currency.accumulatedAmount);
        Assert.Equal(250d, record.currency.lifetimeAmount);
        Assert.Empty(record.zones);
        Assert.Equal(0d, new CityPersistentModel<string>().currency.amount);
    }
}
