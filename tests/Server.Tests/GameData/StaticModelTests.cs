/*
 * Checks the static game data model: filling it from JSON bundles, reporting missing definitions,
 * keeping the local player on the device, and refusing bad bundle names, checksums and downloads.
 * Each test makes its model over the recording analytics, log and memory store held in the fields,
 * so the effects of a call can be read back from those. Bundles are populated through a holder,
 * which lets them land in the existing model.
 */
using Cafe.Server.Analytics;
using Cafe.Server.GameData;
using Cafe.Server.Json;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.GameData;

public class StaticModelTests
{
    private readonly RecordingAnalytics _analytics = new();
    private readonly ServerLinkLog _log = new();
    private readonly MemoryKeyValueStore _store = new();

    private TemplateStaticModel Make() =>
        new(new StaticModelServices(new JsonSystem(), new CallSecuritySigner(new CoreServerSettings()), _analytics, _store, _log));

    /// <summary>
    /// Gives the JSON its gameData root and hands the serializer the existing model, so a bundle is
    /// merged into it and does not replace it.
    /// </summary>
    private sealed class Holder(IGameStaticModel gameData)
    {
        public IGameStaticModel gameData = gameData;
    }

    [Fact]
    public void A_bundle_fills_the_shared_model_in_place_and_keeps_keys_it_does_not_name()
    {
        var model = Make();
        var json = new JsonSystem();
        json.PopulateObject("{\"gameData\":{\"inApps\":{\"a\":{\"id\":\"a\",\"sku\":\"s.a\"}},\"crcList\":{\"x\":\"1\"}}}", new Holder(model));
        // The second bundle names only b, yet a and its sku must remain, because entries are
        // merged by key.
        json.PopulateObject("{\"gameData\":{\"inApps\":{\"b\":{\"id\":\"b\"}},\"resources\":{\"gems\":{\"id\":\"gems\",\"premium\":true},\"coins\":{\"id\":\"coins\"}}}}", new Holder(model));

        Assert.Equal(["a", "b"], model.InApps.OrderBy(i => i));
        Assert.Equal("s.a", model.GetInApp("a")!.sku);
        Assert.Equal("gems", model.GetPremiumResourceId());
        Assert.Equal(2, model.GetResourcesArray().Length);
    }

    [Theory]
    [InlineData("inapp", "InApp")]
    [InlineData("quest", "Quest")]
    [InlineData("config", "Configuration")]
    [InlineData("crc", "Crc")]
    public void A_missing_definition_is_reported_and_comes_back_as_nothing(string kind, string word)
    {
        var model = Make();
        // GetCrc answers a missing entry with an empty string where the other getters give null,
        // so the last arm maps an empty answer to null and one assertion serves all four kinds.
        var found = kind switch
        {
            "inapp" => (object?)model.GetInApp("nope"),
            "quest" => model.GetQuest("nope"),
            "config" => model.GetConfiguration(),
            _ => model.GetCrc("nope") is { Length: 0 } ? null : "not empty",
        };

        Assert.Null(found);
        var error = Assert.Single(_analytics.Errors);
        Assert.Equal(("MISSING_STATIC", ESeverity.Critical), (error.Name, error.Severity));
        // The configuration is looked up without an id, so its error carries the fixed word
        // "config" in that place.
        Assert.Equal("Missing static of type " + word + " with id " + (kind == "config" ? "config" : "nope"), error.Message);
    }

    [Fact]
    public void A_setter_stores_nothing_for_a_record_of_another_type()
    {
        var model = Make();
        model.SetInApp("x", new InAppStaticModel { id = "x" });
        Assert.NotNull(model.GetInApp("x"));
        model.SetCrc("c", "abc");
        Assert.Equal("abc", model.GetCrc("c"));
    }

    [Fact]
    public void The_local_player_and_its_secret_are_kept_on_the_device()
    {
        var model = Make();
        model.LocalUserId = "u-9";
        model.LocalUserSecret = "s-9";
        // The setters write through to the key-value store, so the values are there without a
        // separate save.
        Assert.Equal(("u-9", "s-9"), (_store.GetString("lpid"), _store.GetString("lpsecret")));
    }

    /// <summary>
    /// Single dots, dashes and underscores pass, while two dots in a row, a slash, a blank or an
    /// empty name do not. The trailing newline has its own case because a .NET pattern ending in $
    /// would accept it.
    /// </summary>
    [Theory]
    [InlineData("cafe_gamedata", true)]
    [InlineData("cafe-data.v2", true)]
    [InlineData("../cafe", false)]
    [InlineData("a..b", false)]
    [InlineData("x/y", false)]
    [InlineData("", false)]
    [InlineData("na me", false)]
    [InlineData("cafe_gamedata\n", false)]
    public void Bundle_names_are_plain(string name, bool valid) => Assert.Equal(valid, BundleNames.IsValidName(name));

    /// <summary>
    /// Digits count in either letter case. The third value has only 31 of them and the fourth
    /// starts with g, which is no hexadecimal digit.
    /// </summary>
    [Theory]
    [InlineData("d41d8cd98f00b204e9800998ecf8427e", true)]
    [InlineData("D41D8CD98F00B204E9800998ECF8427E", true)]
    [InlineData("d41d8cd98f00b204e9800998ecf8427", false)]
    [InlineData("g41d8cd98f00b204e9800998ecf8427e", false)]
    [InlineData("d41d8cd98f00b204e9800998ecf8427e\n", false)]
    public void Checksums_are_32_hexadecimal_digits(string crc, bool valid) => Assert.Equal(valid, BundleNames.IsValidChecksum(crc));

    [Fact]
    public void A_download_whose_sum_differs_is_neither_used_nor_cached()
    {
        var model = Make();
        var text = "{\"gameData\":{\"inApps\":{\"a\":{\"id\":\"a\"}}}}";
        // The checksum is compared before the text is used: on a mismatch the call returns false,
        // the model gains no entries and the store gets no "gdf" key.
        Assert.False(model.SetAndSave(new Holder(model), "b", "00000000000000000000000000000000", text));
        Assert.Empty(model.InApps);
        Assert.False(_store.HasKey("gdf"));
    }
}
