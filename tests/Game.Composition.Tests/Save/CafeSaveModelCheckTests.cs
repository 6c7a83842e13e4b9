/*
 * Checks the text CafeSaveModelCheck returns for a save: null when the values fit the game data in
 * Content, otherwise a message that opens with the field's path and its value. Save builds a model
 * that fits, Mutate breaks one field of it, and Faults pairs the name of each mutation with the
 * expected opening of the message.
 */
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Zones.Common;
using Cafe.Game.Composition.Save;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Game.Composition.Tests.Save;

public sealed class CafeSaveModelCheckTests
{
    /// <summary>
    /// The limits the tests lean on: city levels 1, 2 and 90 have a city here, and ROOM stops at
    /// level 3. Changing maxLevel moves the edge between the accepted 3 and the refused 4.
    /// </summary>
    private const string Content = """
        {
          "cities": {
            "CAFE_01": { "id": "CAFE_01", "sceneName": "CAFE_01", "initialMoney": 2500, "isEvent": false, "openCost": 0 },
            "CAFE_02": { "id": "CAFE_02", "sceneName": "CAFE_02", "initialMoney": 2500, "isEvent": false, "openCost": 900 },
            "EVENT_90": { "id": "EVENT_90", "sceneName": "EVENT_90", "initialMoney": 1000, "isEvent": true, "openCost": 0 }
          },
          "zones": {
            "ROOM": { "id": "ROOM", "zoneType": "Cafeteria", "maxLevel": 3 }
          }
        }
        """;

    private readonly CafeSaveModelCheck check = new(new TestGameData(Content).Model);

    /// <summary>
    /// Level 0 goes with a null cityId and 90 with an event city. The zone stands at 3, equal to
    /// ROOM's maxLevel, so the upper bound is inclusive.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(90)]
    public void A_save_the_game_wrote_holds(int cityLevel)
    {
        Assert.Null(check.FindFault(Save(cityLevel, money: 7777, zoneLevel: 3)));
    }

    /// <summary>
    /// The first string must equal a case label in Mutate. Infinity and 1E+308 are the
    /// invariant-culture spellings of those doubles.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "cityLevel 999", "cityLevel is 999" },
        { "cityLevel -3", "cityLevel is -3" },
        { "money NaN", "currency.money.amount is NaN" },
        { "money infinite", "currency.money.amount is Infinity" },
        { "money negative", "currency.money.amount is -1" },
        { "money 1e308", "currency.money.amount is 1E+308" },
        { "lifetime NaN", "currency.money.lifetimeAmount is NaN" },
        { "unknown template", "zones.zone_1.templateId is 'SPACESHIP'" },
        { "zone level beyond", "zones.zone_1.level is 4" },
        { "zone level negative", "zones.zone_1.level is -1" },
        { "event money negative", "rotatingEventProgress.currency.money.amount is -5" },
        { "event unknown template", "rotatingEventProgress.zones.zone_1.templateId is 'SPACESHIP'" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_field_out_of_range_is_named(string mutation, string fault)
    {
        var save = Save(1, money: 10, zoneLevel: 1);
        Mutate(save, mutation);

        var found = check.FindFault(save);

        Assert.NotNull(found);
        // Only the start is compared, so the message may go on after the value.
        Assert.StartsWith(fault, found, StringComparison.Ordinal);
    }

    private static void Mutate(CafeGamePersistentModel save, string mutation)
    {
        // These are the objects the save holds, so setting a field on them changes the save
        // itself.
        var money = save.currency["money"];
        var zone = save.zones["zone_1"];
        switch (mutation)
        {
            case "cityLevel 999": save.cityLevel = 999; break;
            case "cityLevel -3": save.cityLevel = -3; break;
            case "money NaN": money.amount = double.NaN; break;
            case "money infinite": money.amount = double.PositiveInfinity; break;
            case "money negative": money.amount = -1; break;
            case "money 1e308": money.amount = 1e308; break;
            case "lifetime NaN": money.lifetimeAmount = double.NaN; break;
            case "unknown template": zone.templateId = "SPACESHIP"; break;
            case "zone level beyond": zone.level = 4; break;
            case "zone level negative": zone.level = -1; break;
            case "event money negative":
                // The root stays valid, so the reported path has to begin with
                // rotatingEventProgress.
                save.rotatingEventProgress = new() { currency = { ["money"] = new CafeCurrencySaveModel { currencyType = "money", amount = -5 } } };
                break;
            case "event unknown template":
                save.rotatingEventProgress = new() { zones = { ["zone_1"] = new ZoneSaveModel { id = "zone_1", templateId = "SPACESHIP" } } };
                break;
            // A row in Faults without a case here fails by name instead of looking like a missed
            // fault.
            default: throw new ArgumentException(mutation);
        }
    }

    /// <summary>
    /// Level 2 gives CAFE_02 and 90 gives EVENT_90. The concatenation suits one-digit levels: 12
    /// would give CAFE_012.
    /// </summary>
    private static CafeGamePersistentModel Save(int cityLevel, double money, int zoneLevel) => new()
    {
        timestamp = 1_800_000_000,
        saveStamp = 1_800_000_000,
        cityLevel = cityLevel,
        cityId = cityLevel == 0 ? null : cityLevel == 90 ? "EVENT_90" : "CAFE_0" + cityLevel,
        currency = { ["money"] = new CafeCurrencySaveModel { currencyType = "money", amount = money, lifetimeAmount = money } },
        zones = { ["zone_1"] = new ZoneSaveModel { id = "zone_1", templateId = "ROOM", level = zoneLevel } },
    };
}
