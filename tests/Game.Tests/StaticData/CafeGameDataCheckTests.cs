/*
 * Tests the game data checker from both sides: the shipped tables must raise no problem, and each
 * small broken text must raise exactly one that names the place. CheckFolder reads a folder of
 * files, while Check takes a file name and its text, so the broken cases need nothing on disk. The
 * folder tests read content/gamedata under the test output directory, so the content has to be
 * copied there by the build.
 */
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Game.Tests.StaticData;

public class CafeGameDataCheckTests
{
    [Fact]
    public void The_content_set_has_no_problem_in_its_cafe_tables()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "gamedata");

        Assert.Empty(CafeGameDataCheck.CheckFolder(folder));
    }

    [Fact]
    public void The_content_set_gives_every_cafe_table_and_reads_into_the_model()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "gamedata");
        // Names are pooled over the files, so a table may move from one file to another; it counts
        // as missing only when no file has it as a top-level property.
        var given = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            given.UnionWith(Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(file)).Properties().Select(p => p.Name));
        }

        // The zone and requirement tables come with their domains.
        string[] withTheirDomains = ["zones", "zoneAttributes", "storages", "shelfInfos", "zoneRequirements", "improvementRequirements", "investigationRequirements"];
        var missing = CafeGameDataCheck.TableNames.Except(given).Except(withTheirDomains).ToList();
        Assert.Empty(missing);
        var model = TestGameData.FromContentFile("cities.json").Model;
        Assert.Equal("CAFE_01", model.GetCity("CAFE_01")!.sceneName);
    }

    [Theory]
    [InlineData("""{ "zones": { "a": { "id": "a", "maxLevel": "three" } } }""", "x.json: table 'zones', row 'a': field 'maxLevel' cannot be read as Int32")]
    [InlineData("""{ "zones": { "a": { "id": "a", "maxLevl": 3 } } }""", "x.json: table 'zones', row 'a': unknown field 'maxLevl'")]
    [InlineData("""{ "zones": { "a": { "id": "b" } } }""", "x.json: table 'zones', row 'a': field 'id' is 'b'; it must repeat the row's id")]
    [InlineData("""{ "zones": [] }""", "x.json: table 'zones' must be an object from id to row, not Array")]
    [InlineData("""{ "cities": { "C": 3 } }""", "x.json: table 'cities', row 'C': must be an object, not Integer")]
    [InlineData("""{ "employeeTraits": { "t": { "id": "t", "rarity": "Mythic" } } }""", "x.json: table 'employeeTraits', row 't': field 'rarity' has 'Mythic', which is no eEmployeeTraitRarity value")]
    [InlineData("""{ "globals": { "g": { "id": "g", "intValu": 1 } } }""", "x.json: table 'globals', row 'g': unknown field 'intValu'")]
    [InlineData("""{ "zones": """, "x.json: not one JSON object")]
    public void A_wrong_row_is_named_by_file_table_row_and_field(string json, string expected)
    {
        // Single also proves that one mistake sets off no follow-up problems. The comparison is by
        // prefix, so the checker may add detail after the expected words.
        var problem = Assert.Single(CafeGameDataCheck.Check("x.json", json));

        Assert.StartsWith(expected, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Sound_rows_and_tables_that_are_not_the_cafes_pass()
    {
        // The unknown table is skipped whole, odd fields included. An enumeration passes as a
        // number or as a name, and a list of decimals may hold a whole number.
        Assert.Empty(CafeGameDataCheck.Check("x.json", """
            { "notATable": { "p": { "whatever": 1 } },
              "employeeTraits": { "t": { "id": "t", "rarity": 3 }, "u": { "id": "u", "rarity": "COMMON" } },
              "globals": { "g": { "id": "g", "intValue": 4 } },
              "zones": { "a": { "id": "a", "buildDuration": [0, 1.5], "initial": true } } }
            """));
    }
}
