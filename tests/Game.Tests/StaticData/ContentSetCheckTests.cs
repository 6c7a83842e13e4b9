using Cafe.Game.StaticData;

namespace Cafe.Game.Tests.StaticData;

public sealed class ContentSetCheckTests
{
    [Fact]
    public void Every_folder_of_the_shipped_content_passes()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        Assert.True(Directory.GetFiles(root, "*.json", SearchOption.AllDirectories).Length > 100, "the shipped content is not next to the tests");

        Assert.Empty(ContentSetCheck.CheckRoot(root));
    }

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
    public void Each_broken_variant_is_named_by_file_and_place(string path, string text, string expected)
    {
        var problems = ContentSetCheck.CheckFile(path, text);

        Assert.Contains(problems, p => p.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_cafe_table_outside_the_game_data_folder_is_left_to_its_own_reader()
    {
        Assert.Empty(ContentSetCheck.CheckFile("modules/zones.json", """{ "zones": { "a": { "id": "b" } } }"""));
        Assert.NotEmpty(ContentSetCheck.CheckFile("gamedata/zones.json", """{ "zones": { "a": { "id": "b" } } }"""));
    }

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

        Assert.Equal([expected], CafeGameDataCheck.CheckReferences(files));
    }

    [Fact]
    public void A_table_no_file_gives_is_not_checked_against_and_an_empty_name_names_none()
    {
        Assert.Empty(CafeGameDataCheck.CheckReferences([("gamedata/kitchen.json", """{ "suppliers": { "s": { "id": "s", "item": "SUGAR" } } }""")]));
        Assert.Empty(CafeGameDataCheck.CheckReferences(
            [("gamedata/items.json", """{ "kitchenItems": { "MILK": { "id": "MILK" } } }"""), ("gamedata/supply.json", """{ "suppliers": { "s": { "id": "s", "item": "" } } }""")]));
    }
}
