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
}
