/*
 * Pins which text keys TextKeysCheck derives from game data rows, and in which sheet it looks for
 * each. Most tests pass in-memory tables for one language; the last passes a content folder, from
 * which the check finds the languages itself. Problems come back as full sentences, so the
 * expected strings fix the wording as well as the finding.
 */
using Cafe.Core.Localization;
using Cafe.Game.StaticData;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Tests.StaticData;

public sealed class TextKeysCheckTests
{
    /// <summary>
    /// The gaps are deliberate. INV_SPEED texts exist only in INVESTIGATIONS, so a Recipe row using
    /// them fails in PRODUCTS, and ZONE_TABLE_1 has a name but no description.
    /// </summary>
    private static TextTables Tables()
    {
        var tables = new TextTables();
        tables.AddSheet("ZONES", new Dictionary<string, string> { ["ZONE_TABLE_NAME"] = "Table", ["ZONE_TABLE_DESC"] = "Seats clients", ["ZONE_TABLE_1_NAME"] = "First table" });
        tables.AddSheet("INVESTIGATIONS", new Dictionary<string, string> { ["INV_SPEED_NAME"] = "Speed", ["INV_SPEED_DESC"] = "Faster" });
        // The description is a single space: the key exists, but a blank text has to count as
        // lacking.
        tables.AddSheet("PRODUCTS", new Dictionary<string, string> { ["INV_LATTE_NAME"] = "Latte", ["INV_LATTE_DESC"] = " " });
        tables.AddSheet("SHOP", new Dictionary<string, string> { ["SHOP_GEMS"] = "Gems" });
        return tables;
    }

    /// <summary>
    /// Suffixes depend on the field: an investigation's key needs _NAME and _DESC, while an inApps
    /// key is looked up as it stands, so SHOP_GEM is reported unchanged.
    /// </summary>
    [Theory]
    [InlineData("""{ "zones": { "TABLE": { "localizationKey": "ZONE_TABLE", "uniqueLocalizationKey": "ZONE_TABLE_2" } } }""",
        "gamedata/x.json: table 'zones', row 'TABLE': field 'uniqueLocalizationKey' gives the text key 'ZONE_TABLE_2_NAME', which language 'en' has not in sheet 'ZONES'")]
    [InlineData("""{ "investigations": { "INV_LATTE": { "type": "Recipe", "localizationKey": "INV_LATTE" } } }""",
        "gamedata/x.json: table 'investigations', row 'INV_LATTE': field 'localizationKey' gives the text key 'INV_LATTE_DESC', which language 'en' has not in sheet 'PRODUCTS'")]
    [InlineData("""{ "investigations": { "INV_SPEED": { "type": "Recipe", "localizationKey": "INV_SPEED" } } }""",
        "gamedata/x.json: table 'investigations', row 'INV_SPEED': field 'localizationKey' gives the text key 'INV_SPEED_NAME', which language 'en' has not in sheet 'PRODUCTS'")]
    [InlineData("""{ "inApps": { "gems": { "localizationKey": "SHOP_GEM" } } }""",
        "gamedata/x.json: table 'inApps', row 'gems': field 'localizationKey' gives the text key 'SHOP_GEM', which language 'en' has not in sheet 'SHOP'")]
    public void A_text_key_a_screen_builds_and_the_tables_lack_or_leave_blank_is_named(string rows, string expected)
    {
        var problems = TextKeysCheck.Check("en", Tables(), [("gamedata/x.json", JObject.Parse(rows))]);

        // The sentence only has to be among the problems, since one row can lack several texts:
        // PRODUCTS holds neither INV_SPEED_NAME nor INV_SPEED_DESC.
        Assert.Contains(expected, problems);
    }

    [Fact]
    public void Keys_the_tables_hold_in_the_sheet_the_screen_reads_pass()
    {
        // ZONE_TABLE_1 passes with its name alone, so a unique key needs no _DESC. The Upgrade
        // type sends INV_SPEED to INVESTIGATIONS, where both its texts are.
        var rows = JObject.Parse("""
            { "zones": { "TABLE": { "localizationKey": "ZONE_TABLE", "uniqueLocalizationKey": "ZONE_TABLE_1" } },
              "investigations": { "INV_SPEED": { "type": "Upgrade", "localizationKey": "INV_SPEED" } },
              "inApps": { "gems": { "localizationKey": "SHOP_GEMS" } } }
            """);

        Assert.Empty(TextKeysCheck.Check("en", Tables(), [("gamedata/x.json", rows)]));
    }

    [Fact]
    public void Every_language_folder_of_a_content_root_is_checked()
    {
        // A fresh Guid keeps runs apart on the same machine, and the finally block removes the
        // folder even when the assertion fails.
        var root = Path.Combine(Path.GetTempPath(), "text-keys-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "localization", "en"));
        Directory.CreateDirectory(Path.Combine(root, "localization", "fr"));
        try
        {
            File.WriteAllText(Path.Combine(root, "localization", "en", "SHOP.json"), """{ "SHOP_GEMS": "Gems" }""");
            File.WriteAllText(Path.Combine(root, "localization", "fr", "SHOP.json"), """{ "SHOP_COINS": "Pièces" }""");

            var problems = TextKeysCheck.Check(root, [("gamedata/store.json", JObject.Parse("""{ "inApps": { "gems": { "localizationKey": "SHOP_GEMS" } } }"""))]);

            // Equality with a one-item list also proves that English, which has the key, is not
            // reported.
            Assert.Equal(["gamedata/store.json: table 'inApps', row 'gems': field 'localizationKey' gives the text key 'SHOP_GEMS', which language 'fr' has not in sheet 'SHOP'"], problems);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
