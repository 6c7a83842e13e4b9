/*
 * Tests the check of requirement rows, where an owner at some level needs another thing at some
 * level. Two kinds of problem are covered: names that lead nowhere, and chains of requirements
 * that return to their start and so could never be met. Most tests go through the Check helper,
 * which joins a fixed set of tables with the requirement rows under test and a set of placed zone
 * ids. The last test writes a small content folder and runs the whole content check over it.
 */
using Cafe.Game.StaticData;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Tests.StaticData;

public sealed class RequirementsCheckTests
{
    /// <summary>
    /// The known names for all tests here. The last test also writes this text to disk and runs the
    /// full content check on it, so its rows must stay valid in every other respect too.
    /// </summary>
    private const string Tables = """
        { "zones": { "COUNTER": { "id": "COUNTER" }, "TABLE": { "id": "TABLE" } },
          "investigations": { "INV_A": { "id": "INV_A", "type": "Research", "cost": 10, "duration": 5 }, "INV_B": { "id": "INV_B", "type": "Research", "cost": 20, "duration": 5 } },
          "improvements": { "IMP_A": { "id": "IMP_A" } },
          "cities": { "CAFE_01": { "id": "CAFE_01", "sceneName": "CAFE_01", "initialMoney": 2500, "isEvent": false, "openCost": 0 } },
          "influencers": { "STAR": { "id": "STAR" } } }
        """;

    /// <summary>
    /// Zone names in requirements are ids of placed zones, not only rows of the zones table:
    /// TABLE_2 is no row above, yet it is a valid owner because it is listed here.
    /// </summary>
    private static readonly HashSet<string> Placed = new(StringComparer.Ordinal) { "COUNTER", "DESK_2", "TABLE_1", "TABLE_2" };

    /// <summary>
    /// A null argument falls back to Placed, so this helper cannot express an unknown layout; the
    /// test that needs one calls RequirementsCheck directly.
    /// </summary>
    private static IReadOnlyList<string> Check(string requirements, IReadOnlySet<string>? placed = null) =>
        RequirementsCheck.Check([("gamedata/tables.json", JObject.Parse(Tables)), ("gamedata/requirements.json", JObject.Parse(requirements))], placed ?? Placed);

    /// <summary>
    /// Builds one row meaning that the owner, to reach the given level, needs the required thing at
    /// requiredLevel. The values go in unescaped, so they must not contain quotes or backslashes.
    /// </summary>
    private static string Row(string id, string owner, int level, string type, string required, int requiredLevel) =>
        $$"""{ "id": "{{id}}", "ownerId": "{{owner}}", "level": {{level}}, "type": "{{type}}", "requiredId": "{{required}}", "requiredLevel": {{requiredLevel}} }""";

    /// <summary>
    /// The type selects the table in which requiredId is looked up, and the requirement table
    /// selects where ownerId is looked up. An unknown type is itself the problem, and an empty
    /// requiredId has its own message instead of being reported as an unknown name.
    /// </summary>
    [Theory]
    [InlineData("zoneRequirements", "TABLE_9", "Zone", "TABLE_1", "field 'ownerId' names 'TABLE_9', which table 'zones' has not")]
    [InlineData("zoneRequirements", "TABLE_2", "Zone", "TABLE_7", "field 'requiredId' names 'TABLE_7', which table 'zones' has not")]
    [InlineData("zoneRequirements", "TABLE_2", "City", "CAFE_09", "field 'requiredId' names 'CAFE_09', which table 'cities' has not")]
    [InlineData("zoneRequirements", "TABLE_2", "Influencer", "NOBODY", "field 'requiredId' names 'NOBODY', which table 'influencers' has not")]
    [InlineData("zoneRequirements", "TABLE_2", "Zones", "TABLE_1", "field 'type' has 'Zones'; it must be Zone, Research, City, Influencer or '-'")]
    [InlineData("improvementRequirements", "IMP_Z", "Research", "INV_A", "field 'ownerId' names 'IMP_Z', which table 'improvements' has not")]
    [InlineData("investigationRequirements", "INV_A", "Research", "INV_Q", "field 'requiredId' names 'INV_Q', which table 'investigations' has not")]
    [InlineData("investigationRequirements", "INV_A", "Research", "", "field 'requiredId' is empty; it must name a row of table 'investigations'")]
    public void A_requirement_naming_what_no_table_holds_is_named_by_file_table_row_and_field(string table, string owner, string type, string required, string expected)
    {
        var problems = Check($$"""{ "{{table}}": { "R1": {{Row("R1", owner, 1, type, required, 1)}} } }""");

        // Comparing the full list also shows that the valid half of each row raises nothing.
        Assert.Equal([$"gamedata/requirements.json: table '{table}', row 'R1': {expected}"], problems);
    }

    [Fact]
    public void Two_researches_that_need_each_other_are_a_loop()
    {
        var problems = Check($$"""
            { "investigationRequirements": { "R1": {{Row("R1", "INV_A", 1, "Research", "INV_B", 1)}}, "R2": {{Row("R2", "INV_B", 1, "Research", "INV_A", 1)}} } }
            """);

        var loop = Assert.Single(problems);
        Assert.Contains("closes a loop of requirements", loop, StringComparison.Ordinal);
        // Either row can be seen as the one that closes the loop, so the prefix stops at 'R and
        // the test does not depend on the order in which rows are visited.
        Assert.StartsWith("gamedata/requirements.json: table 'investigationRequirements', row 'R", loop, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each table alone has no loop: TABLE_2 needs INV_A in one and INV_A needs TABLE_2 in the
    /// other. The tables have to be followed together to find it.
    /// </summary>
    [Fact]
    public void A_loop_through_a_zone_table_and_a_research_is_found()
    {
        var problems = Check($$"""
            { "zoneRequirements": { "Z1": {{Row("Z1", "TABLE_2", 1, "Research", "INV_A", 1)}} },
              "investigationRequirements": { "R1": {{Row("R1", "INV_A", 1, "Zone", "TABLE_2", 1)}} } }
            """);

        Assert.Contains("closes a loop of requirements", Assert.Single(problems), StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_that_needs_what_needs_its_level_below_is_no_loop_but_needing_its_own_level_is()
    {
        // The counter at 3 needs the second desk, which needs the counter at 2: build the counter to 2, the desk, then 3.
        Assert.Empty(Check($$"""
            { "zoneRequirements": { "Z1": {{Row("Z1", "COUNTER", 3, "Zone", "DESK_2", 1)}}, "Z2": {{Row("Z2", "DESK_2", 1, "Zone", "COUNTER", 2)}} } }
            """));

        // One number differs from the rows above: the counter's level 2 now needs the desk, and
        // the desk needs the counter at that same level 2, so neither can come first.
        var problems = Check($$"""
            { "zoneRequirements": { "Z1": {{Row("Z1", "COUNTER", 2, "Zone", "DESK_2", 1)}}, "Z2": {{Row("Z2", "DESK_2", 1, "Zone", "COUNTER", 2)}} } }
            """);
        Assert.Contains("closes a loop of requirements", Assert.Single(problems), StringComparison.Ordinal);
    }

    /// <summary>
    /// No row states that level 3 rests on level 1, so the check must add that step itself: counter
    /// 3, counter 1, desk 1, back to counter 3. Comparing only exact levels would miss it.
    /// </summary>
    [Fact]
    public void A_loop_through_a_level_below_is_found()
    {
        // The desk needs the counter at 3; the counter's first level needs the desk, and level 3 needs level 1.
        var problems = Check($$"""
            { "zoneRequirements": { "Z1": {{Row("Z1", "COUNTER", 1, "Zone", "DESK_2", 1)}}, "Z2": {{Row("Z2", "DESK_2", 1, "Zone", "COUNTER", 3)}} } }
            """);

        Assert.Contains("closes a loop of requirements", Assert.Single(problems), StringComparison.Ordinal);
    }

    [Fact]
    public void Switched_off_rows_and_zone_names_without_a_known_layout_are_not_checked()
    {
        // The type "-" switches the row off, so neither of its unknown names is reported.
        Assert.Empty(Check($$"""{ "zoneRequirements": { "Z1": {{Row("Z1", "NOWHERE", 1, "-", "NOTHING", 1)}} } }"""));
        // With null zone ids the placed zones are unknown, so TABLE_8 and TABLE_9 cannot be called
        // wrong. An empty set would be a different statement: that no zone is placed.
        Assert.Empty(RequirementsCheck.Check(
            [("gamedata/tables.json", JObject.Parse(Tables)), ("gamedata/r.json", JObject.Parse($$"""{ "zoneRequirements": { "Z1": {{Row("Z1", "TABLE_8", 1, "Zone", "TABLE_9", 1)}} } }"""))],
            zoneIds: null));
    }

    [Fact]
    public void The_content_check_finds_a_dangling_requirement_in_a_content_folder()
    {
        // A fresh name for each run keeps parallel or earlier runs from sharing the folder.
        var root = Path.Combine(Path.GetTempPath(), "requirements-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "gamedata"));
        Directory.CreateDirectory(Path.Combine(root, "templates", "zones"));
        try
        {
            File.WriteAllText(Path.Combine(root, "gamedata", "tables.json"), Tables);
            File.WriteAllText(Path.Combine(root, "gamedata", "zoneRequirements.json"), $$"""{ "zoneRequirements": { "Z1": {{Row("Z1", "TABLE_2", 1, "Zone", "TABLE_3", 1)}} } }""");
            // The template is what makes TABLE_2 a known zone, through its _id field; the tables
            // hold only TABLE. TABLE_3 appears in neither place, so it alone is reported.
            File.WriteAllText(Path.Combine(root, "templates", "zones", "CAFE_01.json"), """
                { "name": "CAFE_01", "children": [ { "name": "TABLE_2", "components": [ { "type": "TableZoneView", "fields": { "_id": "TABLE_2", "_templateId": "TABLE" } } ] } ] }
                """);

            // The list must match exactly, so this also proves that the tables and the template
            // raise no problem of their own.
            Assert.Equal(["gamedata/zoneRequirements.json: table 'zoneRequirements', row 'Z1': field 'requiredId' names 'TABLE_3', which table 'zones' has not"], ContentSetCheck.CheckRoot(root));
        }
        finally
        {
            // Runs even when the assertion fails, so no folder is left behind in the temp
            // directory.
            Directory.Delete(root, recursive: true);
        }
    }
}
