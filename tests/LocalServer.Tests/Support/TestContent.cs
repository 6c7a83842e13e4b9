/*
 * Writes the folder of JSON files that a server under test starts from. WriteTo fills "server" and
 * "gamedata" under the given root; the two event files appear only when their properties are set.
 * What tests vary is an init property, so a test can change one value and keep the other defaults.
 * The SKU constants are spliced into the store JSON, which keeps tests and content in step.
 */
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Support;

/// <summary>
/// A small content set written for one test, so that tests do not depend on the default game data, which others fill.
/// Two resources (premium "gems", "coins" with an interpolated price), two store packs, one exchange, one sale.
/// </summary>
internal sealed class TestContent
{
    public const string SigningHash = "test-signing-hash";
    public const string BundleName = "test_bundle";
    public const string GemsPackSku = "test.gems.small";
    public const string SalePackSku = "test.gems.sale";

    public string Hash { get; init; } = SigningHash;

    public float RequiredVersion { get; init; } = 0.5f;

    /// <summary>The platform key that checks identity tokens; null writes none.</summary>
    public string? PlatformIdentityKey { get; init; } = Profile.IdentityTokens.PlatformPublicKeyPem;

    /// <summary>
    /// Both sales offer the pack "gems_sale". The first has no start time; the second starts at a
    /// Unix time more than seventy years after RunningServer.Start, so it lies in the future for
    /// tests that begin there.
    /// </summary>
    public JObject Sales { get; init; } = new()
    {
        ["spring_sale"] = new JObject { ["inApp"] = "gems_sale", ["label"] = "Spring" },
        ["later_sale"] = new JObject { ["inApp"] = "gems_sale", ["start_time"] = 4102444800L },
    };

    /// <summary>The game data's rotating events and their rewards (written as gamedata/liveops.json); none by default.</summary>
    public JObject? RotatingEventsGameData { get; init; }

    /// <summary>The server's event windows (server/rotatingEvents.json); none by default, and then no event runs.</summary>
    public JObject? RotatingEventWindows { get; init; }

    public void WriteTo(string root)
    {
        // File.WriteAllText does not create folders, so both must exist before the first write.
        // CreateDirectory also makes the root and accepts folders that are already there.
        Directory.CreateDirectory(Path.Combine(root, "server"));
        Directory.CreateDirectory(Path.Combine(root, "gamedata"));
        // The names given here for the game data folder and the sales file must match the paths
        // written below. A null PlatformIdentityKey leaves its property in the file as a JSON
        // null.
        File.WriteAllText(Path.Combine(root, "server", "settings.json"), new JObject
        {
            ["signingHash"] = Hash,
            ["storeReceiptPublicKey"] = Purchases.Receipts.StorePublicKeyPem,
            ["platformIdentityPublicKey"] = PlatformIdentityKey,
            ["requiredVersion"] = RequiredVersion,
            ["entryPoint"] = "index",
            ["fileStorePath"] = "files/",
            ["geoPath"] = "geo/",
            ["gameDataFolder"] = "gamedata",
            ["gameDataBundleName"] = BundleName,
            ["salesFile"] = "server/sales.json",
            ["geo"] = new JObject { ["countryCode"] = "PT", ["countryName"] = "Portugal", ["continentCode"] = "EU" },
            ["advertisingTracking"] = new JObject { ["isEnabled"] = true, ["showPrevious"] = false },
        }.ToString());
        File.WriteAllText(Path.Combine(root, "server", "sales.json"), new JObject { ["sales"] = Sales }.ToString());
        File.WriteAllText(Path.Combine(root, "gamedata", "resources.json"), Resources.ToString());
        File.WriteAllText(Path.Combine(root, "gamedata", "store.json"), Store.ToString());
        if (RotatingEventsGameData is not null)
        {
            File.WriteAllText(Path.Combine(root, "gamedata", "liveops.json"), RotatingEventsGameData.ToString());
        }

        if (RotatingEventWindows is not null)
        {
            File.WriteAllText(Path.Combine(root, "server", "rotatingEvents.json"), new JObject { ["rotatingEvents"] = RotatingEventWindows }.ToString());
        }
    }

    /// <summary>
    /// The two conversion arrays pair up by position: 60 goes with 1, 600 with 5 and 3600 with 20.
    /// Each read parses a new object, so a change to one result does not reach the next.
    /// </summary>
    private static JObject Resources => JObject.Parse("""
        {
          "resources": {
            "gems": { "id": "gems", "initial": 50, "premium": true },
            "coins": {
              "id": "coins", "initial": 100, "premium": false, "interpolate_conversion": true,
              "premium_conversion_range": [60, 600, 3600], "premium_conversion_value": [1, 5, 20],
              "min_warehouse_capacity": 1000
            }
          }
        }
        """);

    /// <summary>
    /// In this raw string only doubled braces insert a value; single braces are plain JSON. Each
    /// pack has three resource slots, and an unused one holds "-" with amount 0. The exchange takes
    /// 30 gems for 1000 coins, so the initial 50 gems cover it once and leave 20.
    /// </summary>
    private static JObject Store => JObject.Parse($$"""
        {
          "inApps": {
            "gems_small": { "id": "gems_small", "sku": "{{GemsPackSku}}", "resource1": "gems", "amount1": 100, "resource2": "-", "amount2": 0, "resource3": "-", "amount3": 0 },
            "gems_sale": { "id": "gems_sale", "sku": "{{SalePackSku}}", "resource1": "gems", "amount1": 300, "resource2": "coins", "amount2": 500, "resource3": "-", "amount3": 0 }
          },
          "inGames": {
            "coins_for_gems": { "id": "coins_for_gems", "resource": "gems", "amount": 30, "result_resource": "coins", "amount_result": 1000 }
          }
        }
        """);
}
