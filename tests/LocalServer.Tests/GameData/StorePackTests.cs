/*
 * Feeds GameCatalog.From small "inApps" tables built by Pack and checks how numbered resource and
 * amount fields become a pack's rewards, or an error. No server or content file is involved.
 */
using Cafe.LocalServer.GameData;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.GameData;

/// <summary>A store pack is read with the rewards it grants; one that would be paid for and grant nothing is refused at load.</summary>
public sealed class StorePackTests
{
    /// <summary>
    /// Tells the catalog which file a member came from, which is how the path gets into the error
    /// message.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new() { ["inApps"] = "content/gamedata/store.json" };

    [Theory]
    [InlineData(1, -100)]
    [InlineData(1, 0)]
    [InlineData(3, -1)]
    public void A_named_reward_without_a_positive_amount_is_refused_naming_the_file_and_row(int slot, int amount)
    {
        // For slot 3 and amount -1 the row holds gems 100 in slot 1, nothing in slot 2 and coins
        // -1 in slot 3. The error must name "amount3", so a gap does not end the checking.
        var data = slot == 1
            ? Pack(("resource1", "gems"), ("amount1", amount))
            : Pack(("resource1", "gems"), ("amount1", 100), ("resource" + slot, "coins"), ("amount" + slot, amount));

        var error = Assert.Throws<InvalidDataException>(() => GameCatalog.From(data, Files));

        Assert.Contains("content/gamedata/store.json: \"inApps\" row \"pack_a\": \"amount" + slot + "\"", error.Message, StringComparison.Ordinal);
        Assert.Contains("it is " + amount, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Unused_slots_are_skipped_and_the_rewards_kept_in_order()
    {
        // A "-" marks slot 2 as unused, so its amount of 0 is no error, and slot 3 becomes the
        // second reward.
        var catalog = GameCatalog.From(Pack(("resource1", "gems"), ("amount1", 100), ("resource2", "-"), ("amount2", 0), ("resource3", "coins"), ("amount3", 500)), Files);

        Assert.Equal([new ResourceAmount("gems", 100), new ResourceAmount("coins", 500)], catalog.FindInApp("pack_a")!.Rewards);
    }

    /// <summary>
    /// Builds one row, pack_a, with the given fields added to its id and sku; a field with either
    /// name would replace it.
    /// </summary>
    private static JObject Pack(params (string Key, JToken Value)[] fields)
    {
        var record = new JObject { ["id"] = "pack_a", ["sku"] = "cafe.pack.a" };
        foreach (var (key, value) in fields)
        {
            record[key] = value;
        }

        return new JObject { ["inApps"] = new JObject { ["pack_a"] = record } };
    }
}
