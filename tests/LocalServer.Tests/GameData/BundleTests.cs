/*
 * Checks the game data bundle from the files it is built from to the text a client downloads. A
 * reply to User/Register or User/Login names the bundle and gives its checksum, and the file store
 * serves the text under files/. The tests compare these with each other and with GameData/Refresh,
 * then alter content files in a temporary folder to see the checksum change or the start fail.
 * Content is read at start, so files must be written before StartAsync; CrcOf starts and stops a
 * whole server for each reading for that reason.
 */
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.GameData;

public sealed class BundleTests
{
    [Fact]
    public async Task Login_names_the_bundle_and_the_file_store_serves_text_whose_MD5_is_the_announced_crc()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var (_, reply) = await server.Client.LoginAsync(player);
        var bundle = reply["gameDataBundle"]!;

        using var response = await server.Client.GetAsync("files/" + bundle.Value<string>("bundleName"));
        var text = await response.Content.ReadAsStringAsync();

        Assert.Equal(TestContent.BundleName, bundle.Value<string>("bundleName"));
        Assert.True(response.IsSuccessStatusCode);
        // Despite its name, crc carries an MD5 hash of the served text, so any difference in the
        // text, even in spacing, would break the match.
        Assert.Equal(bundle.Value<string>("crc"), Md5(text));
        var gameData = JObject.Parse(text)["gameData"]!;
        Assert.Equal(50, gameData["resources"]!["gems"]!.Value<int>("initial"));
        Assert.Equal(TestContent.GemsPackSku, gameData["inApps"]!["gems_small"]!.Value<string>("sku"));
    }

    [Fact]
    public async Task The_file_store_address_is_the_base_address_followed_by_files()
    {
        await using var server = await RunningServer.StartAsync();

        // The slash at the end matters: without it, resolving a bundle name against this address
        // would replace "files" instead of being added after it.
        Assert.Equal(new Uri(server.Server.BaseAddress, "files/"), server.Server.FileStoreAddress);
    }

    /// <summary>
    /// Covers a wrong name, a path that climbs out through encoded slashes to the server's
    /// settings, and no name at all. All get a plain 404.
    /// </summary>
    [Theory]
    [InlineData("files/other_bundle")]
    [InlineData("files/..%2Fserver%2Fsettings.json")]
    [InlineData("files/")]
    public async Task The_file_store_serves_nothing_but_the_bundle(string path)
    {
        await using var server = await RunningServer.StartAsync();

        using var response = await server.Client.GetAsync(path);

        Assert.Equal(System.Net.HttpStatusCode.NotFound, response.StatusCode);
    }

    [Fact]
    public async Task GameData_Refresh_carries_the_same_game_data_as_the_bundle()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        using var response = await server.Client.GetAsync("files/" + TestContent.BundleName);
        var bundle = JObject.Parse(await response.Content.ReadAsStringAsync());

        var reply = await server.Client.CallAsync(player, "GameData/Refresh");

        Replies.AssertOk(reply);
        // Compares the JSON by structure, so the two may be formatted differently as long as
        // members and values agree.
        Assert.True(JToken.DeepEquals(bundle["gameData"], reply["gameData"]));
    }

    [Fact]
    public async Task A_change_of_the_game_data_files_changes_the_crc_without_a_change_of_the_server()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        var log = new CapturedLog();
        var before = await CrcOf(folder, log);
        // Runs between two server starts on the same folder. The member stays in globals.json
        // because the same member in two files would stop the start, as a test below shows.
        File.WriteAllText(Path.Combine(folder.Sub("content"), "gamedata", "globals.json"), "{\"globals\":{\"TIP_PERCENTAGE\":{\"id\":\"TIP_PERCENTAGE\",\"floatValue\":0.1}}}");

        var after = await CrcOf(folder, log);

        Assert.NotEqual(before, after);
    }

    /// <summary>
    /// The line-break cases matter because in .NET a pattern ending in $ still matches before a
    /// final \n, so such a name could slip through a check written that way. The slash would add a
    /// path segment to the download address.
    /// </summary>
    [Theory]
    [InlineData("test_bundle\n")]
    [InlineData("test_bundle\r\n")]
    [InlineData("test/bundle")]
    public async Task A_bundle_name_with_anything_after_its_plain_characters_stops_the_start(string name)
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        var settings = Path.Combine(folder.Sub("content"), "server", "settings.json");
        // Only the name is replaced in otherwise valid settings, so the failure can come from
        // nothing else; writing through JObject also escapes the line breaks properly.
        var json = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(settings));
        json["gameDataBundleName"] = name;
        File.WriteAllText(settings, json.ToString());

        var error = await Assert.ThrowsAsync<InvalidDataException>(
            () => LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(), new CapturedLog())));

        Assert.Contains("gameDataBundleName", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Two_game_data_files_that_give_the_same_member_stop_the_start_naming_both()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        // store.json already gives "inApps", so this extra file makes a duplicate even though its
        // object is empty. The start refuses instead of letting one file win.
        File.WriteAllText(Path.Combine(folder.Sub("content"), "gamedata", "more.json"), "{\"inApps\":{}}");

        var error = await Assert.ThrowsAsync<InvalidDataException>(
            () => LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(), new CapturedLog())));

        Assert.Contains("\"inApps\"", error.Message);
        Assert.Contains("more.json", error.Message);
        Assert.Contains("store.json", error.Message);
    }

    /// <summary>
    /// No ContentRoot is set, so the server uses its default content. TestContent's values do not
    /// apply here, and the client takes its signing hash and version from the running server's
    /// settings.
    /// </summary>
    [Fact]
    public async Task The_default_content_starts_and_its_bundle_checksum_matches_what_is_served()
    {
        using var folder = new TempFolder();
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = folder.Sub("data"),
            Environment = new FakeEnvironment(),
        });
        using var client = new GameClient(server.BaseAddress, server.Settings.SigningHash) { Version = server.Settings.RequiredVersion };

        var reply = await client.CallAsync("User/Register", ("device", "d"));
        using var response = await client.GetAsync("files/" + reply["gameDataBundle"]!.Value<string>("bundleName"));

        Replies.AssertOk(reply);
        Assert.Equal(reply["gameDataBundle"]!.Value<string>("crc"), Md5(await response.Content.ReadAsStringAsync()));
    }

    /// <summary>
    /// Registers a new player just to read the crc from the reply. The server is disposed on
    /// return, so the next call starts afresh on the same folder.
    /// </summary>
    private static async Task<string> CrcOf(TempFolder folder, CapturedLog log)
    {
        await using var server = await LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(), log));
        using var client = new GameClient(server.BaseAddress, TestContent.SigningHash);
        return (await client.CallAsync("User/Register", ("device", "d")))["gameDataBundle"]!.Value<string>("crc")!;
    }

    /// <summary>
    /// Lower-case hex over the UTF-8 bytes, without a byte order mark, to match the form in which
    /// the server announces it.
    /// </summary>
    private static string Md5(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
}
