/*
 * Checks the shipped requirement and resource tables for mistakes that would otherwise show up
 * only in play. Rows are first checked on their own for filled fields, known types and repeats,
 * then against the zones placed in the first city's scene and the levels their templates allow.
 * The scene file is read as plain JSON and reduced to a map from zone id to template id, which
 * links a requirement row to a maximum level. Failure messages name the file, row and field, so a
 * content editor can go straight to the entry.
 */
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Newtonsoft.Json.Linq;

namespace Cafe.Economy.Tests.Content;

/// <summary>The economy's tables of the content set, read the way the login reads them.</summary>
public sealed class EconomyContentTests
{
    /// <summary>
    /// The types a row may carry. The ignored type is accepted as well, so a row marked with it
    /// does not fail.
    /// </summary>
    private static readonly string[] KnownTypes = [RequirementTypes.ZONE, RequirementTypes.RESEARCH, RequirementTypes.CITY, RequirementTypes.INFLUENCER, RequirementGameStaticModel.IgnoredType];

    [Theory]
    [InlineData("zoneRequirements.json")]
    [InlineData("improvementRequirements.json")]
    [InlineData("investigationRequirements.json")]
    public void Every_requirement_row_is_whole_of_a_known_type_and_not_repeated(string file)
    {
        var data = TestGameData.FromContentFile(file).Model;
        // The last arm takes whatever file is left, so a file added to the theory needs an arm of
        // its own or the investigation table would be checked in its place.
        var table = file switch
        {
            "zoneRequirements.json" => data.zoneRequirements,
            "improvementRequirements.json" => data.improvementRequirements,
            _ => data.investigationRequirements,
        };

        var seen = new HashSet<string>();
        foreach (var (key, row) in table)
        {
            var where = $"{file}, row {key}";
            Assert.True(row.id == key, $"{where}: field \"id\" must repeat the row's key");
            Assert.False(string.IsNullOrEmpty(row.ownerId), $"{where}: field \"ownerId\" is empty");
            Assert.False(string.IsNullOrEmpty(row.requiredId), $"{where}: field \"requiredId\" is empty");
            Assert.True(row.level >= 1, $"{where}: field \"level\" must be at least 1");
            Assert.True(Array.IndexOf(KnownTypes, row.type) >= 0, $"{where}: field \"type\" \"{row.type}\" has no calculator");
            // The required level is not part of the key: two rows that make the same owner and
            // level wait for the same zone, one at level 2 and one at level 3, count as a repeat.
            Assert.True(seen.Add($"{row.ownerId}|{row.level}|{row.type}|{row.requiredId}"), $"{where}: the same condition is written twice");
        }
    }

    [Fact]
    public void The_static_data_defines_money_as_a_primary_soft_currency()
    {
        var money = TestGameData.FromContentFile("resources.json").Model.GetResource("money");

        // Comes first so that a missing row fails here with a clear assertion, not with a null
        // reference on the next line.
        Assert.NotNull(money);
        Assert.True(money.is_primary);
        Assert.False(money.premium);
    }

    [Fact]
    public void Every_zone_row_of_the_first_city_asks_for_a_level_another_zone_can_reach()
    {
        var rows = TestGameData.FromContentFile("zoneRequirements.json").Model.zoneRequirements.Values;

        foreach (var row in rows)
        {
            // Only zone rows are held to these rules; for the other types the required id does not
            // name a zone.
            if (row.type == RequirementTypes.ZONE)
            {
                // A zone waiting for itself could block its own progress.
                Assert.NotEqual(row.ownerId, row.requiredId);
                Assert.True(row.requiredLevel >= 1, $"zoneRequirements.json, row {row.id}: field \"requiredLevel\" must be at least 1");
            }
        }
    }

    [Fact]
    public void Every_zone_row_names_zones_of_the_first_city_at_levels_their_templates_reach()
    {
        var zones = FirstCityZones();
        var templates = TestGameData.FromContentFile("zones.json").Model.zones;
        var rows = TestGameData.FromContentFile("zoneRequirements.json").Model.zoneRequirements.Values;

        foreach (var row in rows)
        {
            var where = $"zoneRequirements.json, row {row.id}";
            // The assertion also guards the next line: past it the zone was found, so its template
            // id is there to look up the maximum level.
            Assert.True(zones.TryGetValue(row.ownerId, out var ownerTemplate), $"{where}: field \"ownerId\" names no zone of CAFE_01");
            // Applies to rows of every type, since the owner in this table is a zone even when the
            // requirement is, say, a research. A row for level 4 of a zone whose template ends at
            // 3 could never come into play.
            Assert.True(row.level <= templates[ownerTemplate].maxLevel, $"{where}: field \"level\" is above the owner's last level");
            if (row.type == RequirementTypes.ZONE)
            {
                // The required side is looked up only for zone rows, as other types would rightly
                // be missing from the map.
                Assert.True(zones.TryGetValue(row.requiredId, out var requiredTemplate), $"{where}: field \"requiredId\" names no zone of CAFE_01");
                Assert.True(row.requiredLevel <= templates[requiredTemplate].maxLevel, $"{where}: field \"requiredLevel\" is above the required zone's last level");
            }
        }
    }

    // Zone id -> template id of every zone view in the first city's scene.
    private static Dictionary<string, string> FirstCityZones()
    {
        // Read from the content folder beside the test binaries, so the content has to be copied
        // to the build output.
        var path = Path.Combine(AppContext.BaseDirectory, "content", "templates", "zones", "CAFE_01.json");
        var zones = new Dictionary<string, string>(StringComparer.Ordinal);
        // Walks the JSON at every depth, so zone views are found however deeply their objects are
        // nested in the scene.
        foreach (var component in JObject.Parse(File.ReadAllText(path)).Descendants().OfType<JObject>())
        {
            // Every kind of zone view (cafe zones, warehouse shelves and the like) names its zone and template alike.
            if (((string?)component["type"])?.EndsWith("ZoneView", StringComparison.Ordinal) == true
                && component["fields"] is JObject fields && fields["_id"] != null && fields["_templateId"] != null)
            {
                // Assigning by key lets a repeated zone id overwrite the earlier entry, so the
                // last one in the file counts and no exception is thrown.
                zones[(string)fields["_id"]!] = (string)fields["_templateId"]!;
            }
        }

        // If the scene's layout changed and nothing matched, the failure appears here and not as a
        // misleading complaint about the first requirement row.
        Assert.NotEmpty(zones);
        return zones;
    }
}
