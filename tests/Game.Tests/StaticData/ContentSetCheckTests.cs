/*
 * Tests the check over a whole content tree and the check of names that point from one table to
 * another. ContentSetCheck.CheckFile judges one text by its relative path: JSON syntax, repeated
 * keys and non-finite numbers in the folders tried here, and table, field and range rules under
 * gamedata. CafeGameDataCheck.CheckReferences takes several files at once, because a row in one
 * file may name a row in another. CheckRoot runs over the shipped folder and must find nothing.
 * The expected texts are the messages a content editor reads, so rewording a message means
 * changing them here too.
 */
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Game.Tests.StaticData;

public sealed class ContentSetCheckTests
{
    [Fact]
    public void Every_folder_of_the_shipped_content_passes()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        // Guards the assertion below: a nearly empty folder would have no problems either, and the
        // test would pass without having checked the content.
        Assert.True(Directory.GetFiles(root, "*.json", SearchOption.AllDirectories).Length > 100, "the shipped content is not next to the tests");

        Assert.Empty(ContentSetCheck.CheckRoot(root));
    }

    /// <summary>
    /// Each case breaks one rule, and the path decides which rules apply. A text that ends after
    /// "(" leaves the rest to the JSON parser's own message. The value 99999999999 fails because an
    /// Int32 ends at 2147483647. In a list, the message gives the offending element, so a cost of
    /// [10, -1] is reported as -1. The limits differ by field: a supplier's price may be 0, while
    /// its duration must be more than 0.
    /// </summary>
    [Theory]
    [InlineData("rules/a.json", """{ "a": 1, "a": 2 }""", "rules/a.json: not readable JSON (Property with the name 'a' already exists")]
    [InlineData("core/settings/s.json", """{ "x": { "speed": NaN } }""", "core/settings/s.json: 'x.speed' is NaN; numbers must be finite")]
    [InlineData("randomizer/r.json", """{ "w": [1, Infinity] }""", "randomizer/r.json: 'w[1]' is Infinity; numbers must be finite")]
    [InlineData("templates/t.json", """{ "name": "oven", """, "templates/t.json: not readable JSON (")]
    [InlineData("template/t.json", """{ "a": 1 } { "b": 2 }""", "template/t.json: not readable JSON (Additional text")]
    [InlineData("gamedata/zones.json", """{ "zones": { "a": { "id": "a", "maxLevel": 99999999999 } } }""", "gamedata/zones.json: table 'zones', row 'a': field 'maxLevel' cannot be read as Int32")]
    [InlineData("gamedata/zones.json", """{ "zones": { "a": { "id": "a" }, "a": { "id": "a" } } }""", "gamedata/zones.json: not readable JSON (Property with the name 'a' already exists")]
    [InlineData("gamedata/supply.json", """{ "suppliers": { "s": { "id": "s", "item": "MILK", "price": -5, "maxAmount": 10, "duration": 30 } } }""", "gamedata/supply.json: table 'suppliers', row 's': field 'price' has -5; it must be 0 or more")]
    [InlineData("gamedata/supply.json", """{ "suppliers": { "s": { "id": "s", "item": "MILK", "price": 5, "maxAmount": 10, "duration": 0 } } }""", "gamedata/supply.json: table 'suppliers', row 's': field 'duration' has 0; it must be more than 0")]
    [InlineData("gamedata/kitchen.json", """{ "kitchenRecipes": { "r": { "id": "r", "ingredients": ["MILK"], "ingredients_amount": [-1], "productionTime": 5, "produceAmount": 1 } } }""", "gamedata/kitchen.json: table 'kitchenRecipes', row 'r': field 'ingredients_amount' has -1; it must be more than 0")]
    [InlineData("gamedata/improvements.json", """{ "improvements": { "i": { "id": "i", "cost": [10, -1] } } }""", "gamedata/improvements.json: table 'improvements', row 'i': field 'cost' has -1; it must be 0 or more")]
    [InlineData("gamedata/store.json", """{ "inApps": { "p": { "id": "p", "pseudoprice": "1.99", "resource1": "gems", "amount1": 10 } } }""", "gamedata/store.json: table 'inApps', row 'p': field 'pseudoprice' cannot be read as Int32")]
    [InlineData("gamedata/store.json", """{ "inApps": { "p": { "id": "p", "pseudoprice": 0, "resource1": "gems", "amount1": 10 } } }""", "gamedata/store.json: table 'inApps', row 'p': field 'pseudoprice' has 0; it must be more than 0")]
    [InlineData("gamedata/store.json", """{ "inApps": { "p": { "id": "p", "pseudoprice": 99, "resource1": "gems", "amount1": 10, "resource2": "coins", "amount2": -5 } } }""", "gamedata/store.json: table 'inApps', row 'p': field 'amount2' has -5; it must be more than 0")]
    [InlineData("gamedata/store.json", """{ "inApps": { "p": { "id": "p", "pseudoprice": 99, "resource1": "gems", "amount1": 0 } } }""", "gamedata/store.json: table 'inApps', row 'p': field 'amount1' has 0; it must be more than 0")]
    [InlineData("gamedata/store.json", """{ "inApps": { "p": { "id": "p", "pseudoprice": 99, "prize": 99 } } }""", "gamedata/store.json: table 'inApps', row 'p': unknown field 'prize'")]
    [InlineData("gamedata/store.json", """{ "inGames": { "x": { "id": "x", "resource": "gems", "amount": 0, "result_resource": "coins", "amount_result": 10 } } }""", "gamedata/store.json: table 'inGames', row 'x': field 'amount' has 0; it must be more than 0")]
    [InlineData("gamedata/config.json", """{ "config": { "config": { "max_daily_video_ads": -1 } } }""", "gamedata/config.json: table 'config', row 'config': field 'max_daily_video_ads' has -1; it must be 0 or more")]
    [InlineData("gamedata/config.json", """{ "config": { "config": { "video_ads_enabled": "yes" } } }""", "gamedata/config.json: table 'config', row 'config': field 'video_ads_enabled' cannot be read as Boolean")]
    [InlineData("gamedata/template.json", """{ "spins": { "s": { "id": "s", "start_date": "2020-01-01", "amount": 5 } } }""", "gamedata/template.json: table 'spins', row 's': field 'start_date' cannot be read as DateTime")]
    [InlineData("gamedata/template.json", """{ "spins": { "s": { "id": "s", "start_date": 1577836800, "amount": -5 } } }""", "gamedata/template.json: table 'spins', row 's': field 'amount' has -5; it must be 0 or more")]
    [InlineData("gamedata/template.json", """{ "chests": { "c": { "id": "c", "time_to_open": -1 } } }""", "gamedata/template.json: table 'chests', row 'c': field 'time_to_open' has -1; it must be 0 or more")]
    [InlineData("gamedata/template.json", """{ "buildings": { "b": { "id": "b", "width": 0, "height": 2 } } }""", "gamedata/template.json: table 'buildings', row 'b': field 'width' has 0; it must be more than 0")]
    [InlineData("gamedata/template.json", """{ "items": { "i": { "id": "i", "stack_size": 1, "sell_price": [5, -1] } } }""", "gamedata/template.json: table 'items', row 'i': field 'sell_price' has -1; it must be 0 or more")]
    public void Each_broken_variant_is_named_by_file_and_place(string path, string text, string expected)
    {
        var problems = ContentSetCheck.CheckFile(path, text);

        // Contains, not Single: a broken text may raise further problems besides the expected one,
        // and only the expected one is pinned here.
        Assert.Contains(problems, p => p.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_slot_that_names_no_reward_may_give_nothing_and_the_template_keeps_what_it_does_not_name()
    {
        // The "-" in resource2 marks the slot as unused, so its amount of 0 passes; with a
        // resource named, as in the cases above, an amount of 0 is refused.
        Assert.Empty(ContentSetCheck.CheckFile("gamedata/store.json", """{ "inApps": { "p": { "id": "p", "pseudoprice": 99, "resource1": "gems", "amount1": 5, "resource2": "-", "amount2": 0 } } }"""));
        // The spins table accepts the unknown field "theme", whereas inApps refuses an unknown
        // field such as "prize". The end date 4102444800 is larger than an Int32 can hold, so
        // dates must be read as a wider number.
        Assert.Empty(ContentSetCheck.CheckFile("gamedata/template.json", """{ "spins": { "s": { "id": "s", "start_date": 1577836800, "end_date": 4102444800, "theme": "spring" } } }"""));
    }

    [Fact]
    public void The_shipped_spins_read_their_dates_as_whole_Unix_seconds()
    {
        var spin = TestGameData.FromContentFile("template.json").Model.spins["daily_spin"];

        // 1577836800 seconds after the start of 1970 is midnight UTC on this day. DateTime
        // equality ignores the kind, so the test compares the clock value only; a conversion to
        // local time would shift it on a machine that is not on UTC.
        Assert.Equal(new DateTime(2020, 1, 1), spin.start_date);
        Assert.Equal(new DateTime(2100, 1, 1), spin.end_date);
    }

    [Fact]
    public void A_cafe_table_outside_the_game_data_folder_is_left_to_its_own_reader()
    {
        // The same text is judged twice and only the folder differs. Its id 'b' does not repeat
        // the row key 'a', which is a problem under gamedata and is not looked at under modules.
        Assert.Empty(ContentSetCheck.CheckFile("modules/zones.json", """{ "zones": { "a": { "id": "b" } } }"""));
        Assert.NotEmpty(ContentSetCheck.CheckFile("gamedata/zones.json", """{ "zones": { "a": { "id": "b" } } }"""));
    }

    /// <summary>
    /// The items file holds only MILK and LATTE. In the first case MILK and the output LATTE
    /// therefore resolve and CREAM alone is reported. The rows leave out some fields, such as a
    /// supplier's price, because this check looks at names and not at values.
    /// </summary>
    [Theory]
    [InlineData("""{ "kitchenRecipes": { "r": { "id": "r", "output_id": "LATTE", "ingredients": ["MILK", "CREAM"], "ingredients_amount": [1, 1], "productionTime": 5, "produceAmount": 1 } } }""", "gamedata/kitchen.json: table 'kitchenRecipes', row 'r': field 'ingredients' names 'CREAM', which table 'kitchenItems' has not")]
    [InlineData("""{ "kitchenRecipes": { "r": { "id": "r", "output_id": "MOCHA", "productionTime": 5, "produceAmount": 1 } } }""", "gamedata/kitchen.json: table 'kitchenRecipes', row 'r': field 'output_id' names 'MOCHA', which table 'kitchenItems' has not")]
    [InlineData("""{ "suppliers": { "s": { "id": "s", "item": "SUGAR", "maxAmount": 1, "duration": 1 } } }""", "gamedata/kitchen.json: table 'suppliers', row 's': field 'item' names 'SUGAR', which table 'kitchenItems' has not")]
    public void A_name_of_a_row_that_no_game_data_file_holds_is_dangling(string rows, string expected)
    {
        (string, string)[] files =
        [
            ("gamedata/items.json", """{ "kitchenItems": { "MILK": { "id": "MILK" }, "LATTE": { "id": "LATTE" } } }"""),
            ("gamedata/kitchen.json", rows),
        ];

        // The whole list is compared, so a false alarm about a name that does resolve fails the
        // test as well.
        Assert.Equal([expected], CafeGameDataCheck.CheckReferences(files));
    }

    /// <summary>
    /// The names are looked up in two tables: resources for the pack slots and the spin, managers
    /// for the pack's list. In the second case gems resolves, so only the manager is reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "inApps": { "p": { "id": "p", "pseudoprice": 99, "resource1": "gold", "amount1": 5 } } }""", "gamedata/store.json: table 'inApps', row 'p': field 'resource1' names 'gold', which table 'resources' has not")]
    [InlineData("""{ "inApps": { "p": { "id": "p", "pseudoprice": 99, "resource1": "gems", "amount1": 5, "managers": ["MANAGER_NOBODY"] } } }""", "gamedata/store.json: table 'inApps', row 'p': field 'managers' names 'MANAGER_NOBODY', which table 'managers' has not")]
    [InlineData("""{ "spins": { "s": { "id": "s", "resource": "tokens", "amount": 1 } } }""", "gamedata/store.json: table 'spins', row 's': field 'resource' names 'tokens', which table 'resources' has not")]
    public void A_store_pack_or_spin_naming_what_no_table_holds_is_dangling(string rows, string expected)
    {
        (string, string)[] files =
        [
            ("gamedata/resources.json", """{ "resources": { "gems": { "id": "gems" } }, "managers": { "MANAGER_MONEY": { "id": "MANAGER_MONEY" } } }"""),
            ("gamedata/store.json", rows),
        ];

        Assert.Equal([expected], CafeGameDataCheck.CheckReferences(files));
    }

    [Fact]
    public void A_table_no_file_gives_is_not_checked_against_and_an_empty_name_names_none()
    {
        // No file gives kitchenItems, so there is nothing to compare SUGAR with and the name
        // passes. A single file can thus be checked without the rest of the set.
        Assert.Empty(CafeGameDataCheck.CheckReferences([("gamedata/kitchen.json", """{ "suppliers": { "s": { "id": "s", "item": "SUGAR" } } }""")]));
        // Here the table is given, so the name would be checked; it passes because an empty item
        // means that none is named.
        Assert.Empty(CafeGameDataCheck.CheckReferences(
            [("gamedata/items.json", """{ "kitchenItems": { "MILK": { "id": "MILK" } } }"""), ("gamedata/supply.json", """{ "suppliers": { "s": { "id": "s", "item": "" } } }""")]));
    }
}
