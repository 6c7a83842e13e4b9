/*
 * Covers the services around the currency controllers: starting amounts from static data,
 * conversion to 32 bits, the events emitter, and finding cities and their levels. The tests feed
 * small JSON snippets or fake cities to the real services and check the returned values. For the
 * emitter, several fakes write into one shared list, so the order between different receivers can
 * be checked.
 */
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Economy.Currency.Services;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Economy.Services;
using Cafe.Economy.Tests.Requirements;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Economy.Tests.Currency;

public sealed class CurrencyServicesTests
{
    /// <summary>
    /// A fragment without outer braces, which each test adds. Only money and tokens are both
    /// primary and not premium: gems fail on the premium flag and time on the primary one.
    /// </summary>
    private const string Resources = """
        "resources": {
          "gems": { "id": "gems", "initial": 20, "premium": true, "is_primary": true },
          "money": { "id": "money", "initial": 5, "premium": false, "is_primary": true },
          "tokens": { "id": "tokens", "initial": 7, "premium": false, "is_primary": true },
          "time": { "id": "time", "initial": 3, "premium": false, "is_primary": false }
        }
        """;

    [Fact]
    public void The_soft_currencies_are_the_primary_non_premium_resources_in_record_order()
    {
        var service = new CafeResourceStaticModelService(new TestGameData("{" + Resources + "}").Model, new FakeCities());

        Assert.Equal(["money", "tokens"], service.GetResourceTypes());
    }

    /// <summary>
    /// Without a city money starts at 0, not at the 5 of its own row. With CAFE_02 loaded it is
    /// 500, and CAFE_03 about to load wins with 900. Tokens keep their row's 7 regardless of the
    /// city.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData("CAFE_02", null, 500)]
    [InlineData("CAFE_02", "CAFE_03", 900)]
    public void Money_starts_with_the_money_of_the_city_about_to_load_else_the_loaded_one(string? loaded, string? toLoad, double expected)
    {
        var cities = new FakeCities();
        cities.CurrentLoadedCity = loaded is null ? null : cities.FindCity(loaded);
        cities.CityToLoad = toLoad is null ? null : cities.FindCity(toLoad);
        var service = new CafeResourceStaticModelService(new TestGameData("{" + Resources + "}").Model, cities);

        Assert.Equal(expected, service.GetInitialAmount("money"));
        Assert.Equal(7, service.GetInitialAmount("tokens"));
        Assert.Equal(0, service.GetInitialAmount("unknown"));
    }

    /// <summary>
    /// The fraction is cut towards zero, so -2.5 becomes -2 and not -3. Values beyond the range
    /// stop at the nearest limit, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(150.9, 150)]
    [InlineData(-2.5, -2)]
    [InlineData(1e12, int.MaxValue)]
    [InlineData(-1e12, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    public void Conversions_to_32_bits_truncate_and_saturate(double value, int expected) =>
        Assert.Equal(expected, SaturatingConversions.TruncateToInt32(value));

    [Fact]
    public void A_city_of_huge_starting_money_starts_at_the_32_bit_limit_not_a_negative_amount()
    {
        // 3e10 is above the 32-bit maximum of 2,147,483,647, so the amount has to be clamped on
        // its way through the conversion.
        var cities = new FakeCities { CurrentLoadedCity = new EconomyCity("CAFE_09", 9, false, 3e10) };
        var service = new CafeResourceStaticModelService(new TestGameData("{" + Resources + "}").Model, cities);

        Assert.Equal(int.MaxValue, service.GetInitialAmount("money"));
    }

    [Fact]
    public void The_emitter_refreshes_quests_only_on_money_gains_and_tells_screens_and_zones_of_every_money_change()
    {
        var heard = new List<string>();
        var emitter = new CafeCurrencyEventsEmitter(new RecordingLog(), new RecordingQuests { OnRefresh = () => heard.Add("quests") }, new Screens(heard), [new Zones(heard)]);

        emitter.OnAmountAdded(5, 5, "money", "");
        emitter.OnAmountSpent(1, 4, "money", "");
        emitter.OnAmountAdded(5, 5, "tokens", "");
        emitter.OnGemsSpent(2, 18, "gems");

        // The money gain reaches quests, screens and zones in that order, and the money spend
        // skips quests. The tokens gain leaves no entry, and spending gems tells the screens
        // alone.
        Assert.Equal(["quests", "screens money", "zones money", "screens money", "zones money", "screens gems"], heard);
    }

    [Fact]
    public void The_emitter_logs_each_change()
    {
        var log = new RecordingLog();
        var emitter = new CafeCurrencyEventsEmitter(log, new NullUpdateQuestsService(), new NullUICurrencyEventsListener(), []);

        emitter.OnAmountAdded(2.5, 10, "money", "");
        emitter.OnAmountSpent(1, 9, "money", "");
        emitter.OnGemsSpentError(18, "gems");

        Assert.True(log.Has(LogLevel.Info, "Added 2.5 (10) money"));
        Assert.True(log.Has(LogLevel.Info, "Spent 1 (9) money"));
        // A failed gem spend is logged as a warning, while completed changes are logged as info.
        Assert.True(log.Has(LogLevel.Warning, "Error spending gems (18)"));
    }

    /// <summary>
    /// Parts after an underscore are tried from left to right: A_1_B_2 stops at 1, while
    /// EVENT_XMAS_3 passes over XMAS and gives 3. A leading zero is dropped, and an id without such
    /// a number gives level 0.
    /// </summary>
    [Theory]
    [InlineData("CAFE_01", 1)]
    [InlineData("ABC_12", 12)]
    [InlineData("A_1_B_2", 1)]
    [InlineData("EVENT_XMAS_3", 3)]
    [InlineData("NOLEVEL", 0)]
    [InlineData("", 0)]
    public void A_city_level_is_the_first_number_after_an_underscore(string id, int level) =>
        Assert.Equal(level, CityLevels.FromId(id));

    [Fact]
    public void Without_a_city_system_the_first_main_city_of_the_static_data_is_the_loaded_one()
    {
        // The event city comes first and CAFE_02 stands before CAFE_01, so taking the first row
        // would give a wrong answer in both respects. A missing "isEvent" counts as false.
        var data = new TestGameData("""
            { "cities": {
                "EVENT_01": { "id": "EVENT_01", "initialMoney": 1, "isEvent": true },
                "CAFE_02": { "id": "CAFE_02", "initialMoney": 2 },
                "CAFE_01": { "id": "CAFE_01", "initialMoney": 3 } } }
            """);
        var cities = new StaticDataCitiesService(data.Model);

        Assert.Equal(new EconomyCity("CAFE_01", 1, false, 3), cities.CurrentLoadedCity);
        Assert.Null(cities.CityToLoad);
        // Event cities are passed over for the loaded city but can still be found by id.
        Assert.Equal(new EconomyCity("EVENT_01", 1, true, 1), cities.FindCity("EVENT_01"));
        Assert.Null(cities.FindCity("CAFE_09"));
    }

    /// <summary>
    /// Writes into the list owned by the test, with a prefix that tells its entries from those of
    /// the zones.
    /// </summary>
    private sealed class Screens(List<string> heard) : IUICurrencyEventsListener
    {
        public void OnMoneyUpdated() => heard.Add("screens money");

        public void OnGemsSpent() => heard.Add("screens gems");
    }

    private sealed class Zones(List<string> heard) : IMoneyEventsListener
    {
        public void OnMoneyUpdated() => heard.Add("zones money");
    }
}
