/*
 * Takes a registration through each place its game data can come from and checks which one
 * delivers. The theory prepares one Source case at a time: shipped texts and cached keys first,
 * then the fake answers to posts and gets. LoginFlow runs until it finishes or publishes a
 * LoginErrorEvent, and the test then compares the number of file store downloads, the use of the
 * refresh call, the player data and the cached sum. A separate test looks at the fields a
 * registration sends.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Messaging;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.Server.GameData;
using Cafe.Server.Login;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Login;

/// <summary>Where the game data of a registration comes from: shipped copy, device cache, file store, server, or nowhere.</summary>
public sealed class BundleFallbackTests
{
    private const string Bundle = "{\"gameData\":{\"resources\":{\"gems\":{\"id\":\"gems\",\"premium\":true}},\"inApps\":{\"p1\":{\"id\":\"p1\",\"sku\":\"s1\"}}}}";
    /// <summary>
    /// The same game data as in Bundle, but with a result beside it, because a refresh arrives as
    /// the reply to a call and not as a file.
    /// </summary>
    private const string Refreshed = "{\"result\":1,\"gameData\":{\"resources\":{\"gems\":{\"id\":\"gems\",\"premium\":true}},\"inApps\":{\"p1\":{\"id\":\"p1\",\"sku\":\"s1\"}}}}";

    public enum Source
    {
        Shipped,
        Cached,
        /// <summary>
        /// The sum is cached in lower case and announced in capitals, so the comparison has to
        /// ignore case.
        /// </summary>
        CachedWithCapitalSum,
        Downloaded,
        /// <summary>
        /// The file store sends the bundle with one space added: still valid JSON, but with another
        /// MD5 sum than the one announced.
        /// </summary>
        DownloadedWithOtherSum,
        /// <summary>
        /// The 404 carries the right bundle as its text, so only the status can cause the refusal.
        /// </summary>
        DownloadNotFound,
        RefreshedAfterNetworkFailures,
        AllFailing,
        UnsafeName,
    }

    private sealed class ShippedResources(Dictionary<string, string> texts) : IResourceLoader
    {
        /// <summary>
        /// Gives null for an unknown path, and also for a known one when T is a type that a string
        /// cannot be cast to.
        /// </summary>
        public T? Load<T>(string path)
            where T : class => texts.TryGetValue(path, out var text) ? text as T : null;
    }

    private static string Md5(string text) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// After the source come the expected file store gets, whether a refresh is asked for, and
    /// whether the login succeeds. A wrong sum or a 404 costs one download and leads straight to
    /// the refresh, while a network failure is tried three times first. An unsafe name ends the
    /// login with no download and no refresh.
    /// </summary>
    [Theory]
    [InlineData(Source.Shipped, 0, false, true)]
    [InlineData(Source.Cached, 0, false, true)]
    [InlineData(Source.CachedWithCapitalSum, 0, false, true)]
    [InlineData(Source.Downloaded, 1, false, true)]
    [InlineData(Source.DownloadedWithOtherSum, 1, true, true)]
    [InlineData(Source.DownloadNotFound, 1, true, true)]
    [InlineData(Source.RefreshedAfterNetworkFailures, 3, true, true)]
    [InlineData(Source.AllFailing, 3, true, false)]
    [InlineData(Source.UnsafeName, 0, false, false)]
    public void The_game_data_comes_from_the_first_source_that_delivers(Source source, int downloads, bool refreshed, bool loggedIn)
    {
        var crc = Md5(Bundle);
        var name = source == Source.UnsafeName ? "../cafe_gamedata" : "cafe_gamedata";
        var announced = source == Source.CachedWithCapitalSum ? crc.ToUpperInvariant() : crc;
        var shipped = new Dictionary<string, string>();
        if (source == Source.Shipped)
        {
            // The path holds both name and sum, so a shipped copy is found by the sum the server
            // announces as well as by its name.
            shipped["data_bundles/cafe_gamedata-" + crc] = Bundle;
        }

        using var link = new ServerLinkHarness(extra: b =>
        {
            // Has to come first: Autofac resolves a service to its last registration, so the
            // ShippedResources registered next replace any loader registered here.
            LoginModules.Register(b);
            b.RegisterInstance(new ShippedResources(shipped)).As<IResourceLoader>();
        });
        var store = link.Resolve<IKeyValueStore>();
        if (source is Source.Cached or Source.CachedWithCapitalSum)
        {
            // The device cache consists of three keys: gdbn for the bundle name, gdc for its sum
            // and gdf for the text. They must be set before the flow starts.
            store.SetString("gdbn", "cafe_gamedata");
            store.SetString("gdc", crc);
            store.SetString("gdf", Bundle);
        }

        var registration = "{\"result\":1,\"session\":\"s-1\",\"time_reference\":1700000000,\"user_secret\":\"install-secret-1\","
            + "\"gameDataBundle\":{\"bundleName\":\"" + name.Replace("\"", "", StringComparison.Ordinal) + "\",\"crc\":\"" + announced + "\"},"
            + "\"player\":{\"id_user\":\"u-1\",\"resources\":{\"gems\":20}}}";
        // The refresh is the only post that can fail here; any other post gets the registration
        // reply, so each case gets as far as looking for its game data.
        link.Fake.OnPost = (url, _) => url.EndsWith("GameData/Refresh", StringComparison.Ordinal)
            ? (source == Source.AllFailing ? FakeWebRequests.NoNetwork() : FakeWebRequests.Ok(Refreshed))
            : FakeWebRequests.Ok(registration);
        link.Fake.OnGet = url => source switch
        {
            Source.Downloaded => FakeWebRequests.Ok(Bundle),
            Source.DownloadedWithOtherSum => FakeWebRequests.Ok(Bundle + " "),
            Source.DownloadNotFound => FakeWebRequests.Status(404, Bundle),
            _ => FakeWebRequests.NoNetwork(),
        };
        var errors = new List<LoginErrorEvent>();
        link.Resolve<IMessageBusGlobalSubscriber>().Subscribe<LoginErrorEvent>(errors.Add);
        var done = false;
        link.Resolve<LoginFlow>().Start(() => done = true);
        // Waits for either outcome, so the failing cases end with their error event instead of
        // using up the frames.
        link.RunUntil(() => done || errors.Count > 0, maxFrames: 100);

        var fileStore = link.Configuration.ServerSettings.S3BucketURL;
        // Counts only gets that go to the file store, so that requests to other addresses do not
        // disturb the number.
        Assert.Equal(downloads, link.Fake.Gets.Count(g => g.StartsWith(fileStore, StringComparison.Ordinal)));
        Assert.Equal(refreshed, link.Fake.Posts.Any(p => p.Url.EndsWith("GameData/Refresh", StringComparison.Ordinal)));
        Assert.Equal(loggedIn, done);
        var staticData = link.Resolve<IGameStaticModel>();
        if (loggedIn)
        {
            Assert.NotNull(staticData.GetInApp("p1"));
            Assert.Equal("u-1", staticData.LocalUserId);
            Assert.Equal("install-secret-1", staticData.LocalUserSecret);
        }
        else
        {
            Assert.Equal(Cafe.Rules.Codes.ErrorCodes.ErrorDownloadingGameData, Assert.Single(errors).errorCode);
            Assert.Empty(staticData.LocalUserId);
        }

        var cachedAfter = store.GetString("gdc");
        // A download with the right sum is the only new data that gets cached. Shipped and
        // refreshed data leave gdc unset, and the two cached cases keep the sum they began with.
        Assert.Equal(source is Source.Downloaded or Source.Cached or Source.CachedWithCapitalSum ? crc : string.Empty, cachedAfter);
    }

    [Fact]
    public void A_registration_sends_the_device_model_and_a_random_install_id()
    {
        using var link = new ServerLinkHarness(extra: LoginModules.Register);
        // The login is refused on purpose: only the form that was sent matters, so no game data
        // has to be served.
        link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":11}");
        link.Resolve<LoginFlow>().Start(() => { });
        link.Step(5);

        var data = Newtonsoft.Json.Linq.JObject.Parse(link.Fake.Posts.Single().Fields["data"]);
        Assert.Equal(["device", "lang", "country", "IDFA", "IDFV", "version", "protocol_version", "os", "time_zone_diff"], data.Properties().Select(p => p.Name));
        Assert.Equal("Desktop", (string)data["device"]!);
        // Searches the whole JSON text, so the machine name may not turn up in any field, not just
        // in device.
        Assert.DoesNotContain(Environment.MachineName, data.ToString());
        // Four groups of eight lower-case hex digits, which is not the 8-4-4-4-12 layout of a
        // GUID.
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{8}){3}$", (string)data["IDFV"]!);
        Assert.Equal("ND", (string)data["country"]!);
    }
}
