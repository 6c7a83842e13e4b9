/*
 * Logs in to a real local server through StagedWay, which stands between the client's web layer
 * and the real one, records the requests and fails a chosen number of them. A test starts the
 * server, sets the failures, builds a harness over both with Link, and drives LoginFlow frame by
 * frame until its callback runs or an expected event arrives. The recorded URLs then show how
 * often the client tried and where it turned next, and the resolved models show what the login
 * left behind.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Server.Tests.Networking;

/// <summary>
/// The call engine's retries, its reading of a proxy's HTML page and the game data's fall-back chain, with the real
/// local server on the other end; only the failures of the way between are staged.
/// </summary>
public sealed class LocalServerCallEngineTests
{
    [Fact]
    public async Task A_registration_whose_first_try_is_lost_on_the_way_is_sent_again_and_the_server_registers_once()
    {
        await using var server = await LocalServerFixture.StartAsync();
        var way = new StagedWay(server.Web) { LostPosts = 1 };
        using var link = Link(server, way);

        Assert.True(LogIn(link));

        // Lost posts are recorded as well, so 2 means the lost try and the one that got through.
        Assert.Equal(2, way.Posts.Count(p => p.EndsWith("User/Register", StringComparison.Ordinal)));
        Assert.NotEmpty(link.Resolve<UserModel>().id_user);
        Assert.Equal(link.Resolve<UserModel>().id_user, link.Resolve<IGameStaticModel>().LocalUserId);
    }

    [Fact]
    public async Task A_proxys_html_page_fails_the_call_as_a_proxy_error_and_the_next_login_reaches_the_server()
    {
        await using var server = await LocalServerFixture.StartAsync();
        // One page is staged, so the first post uses it up and the second login below finds the
        // way clear.
        var way = new StagedWay(server.Web) { HtmlPosts = 1 };
        using var link = Link(server, way);
        var proxied = new List<CallProxyErrorEvent>();
        var refused = new List<LoginErrorEvent>();
        var bus = link.Resolve<IMessageBusGlobalSubscriber>();
        bus.Subscribe<CallProxyErrorEvent>(proxied.Add);
        bus.Subscribe<LoginErrorEvent>(refused.Add);

        var done = false;
        link.Resolve<LoginFlow>().Start(() => done = true);
        // Waits for the proxy event instead of the login callback, which must not have run by
        // then.
        link.RunUntil(() => proxied.Count > 0, maxFrames: 2000, realNetwork: true);
        Assert.False(done);
        Assert.Equal("PROXY_ERROR", Assert.Single(proxied).ErrorId);

        Assert.True(LogIn(link));
        Assert.NotEmpty(link.Resolve<UserModel>().id_user);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_game_data_comes_from_the_servers_file_store_or_when_that_fails_from_the_server_itself(bool fileStoreFails)
    {
        await using var server = await LocalServerFixture.StartAsync();
        var way = new StagedWay(server.Web) { LoseGets = fileStoreFails };
        using var link = Link(server, way);

        Assert.True(LogIn(link));

        var staticData = link.Resolve<IGameStaticModel>();
        Assert.NotNull(staticData.GetInApp("gems_small"));
        // A refresh call to the server must appear exactly when the file store fails, so both an
        // unneeded call and a missing one break this.
        Assert.Equal(fileStoreFails, way.Posts.Any(p => p.EndsWith("GameData/Refresh", StringComparison.Ordinal)));
        var fileStore = link.Configuration.ServerSettings.S3BucketURL;
        // With downloads lost the client asks the file store three times before it turns to the
        // server; otherwise the first answer is enough. Gets holds text requests alone, so byte
        // downloads do not add to the count.
        Assert.Equal(fileStoreFails ? 3 : 1, way.Gets.Count(g => g.StartsWith(fileStore, StringComparison.Ordinal)));
        // Only a bundle downloaded and checked against its sum is kept for the next start.
        Assert.Equal(!fileStoreFails, link.Resolve<IKeyValueStore>().GetString("gdc").Length > 0);
    }

    /// <summary>
    /// The staged way is wrapped in the recorder and the harness pointed at the server's own
    /// address, so requests pass recorder, staged way and real network in that order.
    /// </summary>
    private static ServerLinkHarness Link(LocalServerFixture server, IWebRequests way) =>
        new(new RecordingWebRequests(way), server.Server.BaseAddress.ToString(), extra: LoginModules.Register, contentRoot: LocalServerFixture.ContentRoot);

    /// <summary>
    /// Runs one full login and returns whether its callback came. It can be called again on the
    /// same link, as the proxy test does after its failed first login.
    /// </summary>
    private static bool LogIn(ServerLinkHarness link)
    {
        var done = false;
        link.Resolve<LoginFlow>().Start(() => done = true);
        link.RunUntil(() => done, maxFrames: 3000, realNetwork: true);
        return done;
    }

    /// <summary>The way to the real server, with its staged failures: posts lost or answered by a proxy's page, downloads lost.</summary>
    private sealed class StagedWay(IWebRequests real) : IWebRequests
    {
        /// <summary>
        /// Guards the lists and the two counters together, so that two posts at once cannot both
        /// use up the same staged failure.
        /// </summary>
        private readonly object _gate = new();

        public int LostPosts { get; set; }

        public int HtmlPosts { get; set; }

        public bool LoseGets { get; set; }

        public List<string> Posts { get; } = [];

        public List<string> Gets { get; } = [];

        public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default)
        {
            // Lost posts are spent before HTML pages: with one of each, the first post gets no
            // network, the second the page, and the third goes to the server. The real request is
            // started after the lock is released.
            lock (_gate)
            {
                Posts.Add(url);
                if (LostPosts > 0)
                {
                    LostPosts--;
                    return Task.FromResult(FakeWebRequests.NoNetwork());
                }

                if (HtmlPosts > 0)
                {
                    HtmlPosts--;
                    return Task.FromResult(FakeWebRequests.Status(502, "<html><body>The network administrator blocked this site.</body></html>"));
                }
            }

            return real.PostFormAsync(url, fields, timeout, cancellationToken);
        }

        public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
        {
            lock (_gate)
            {
                Gets.Add(url);
            }

            // Addresses containing "geo" still go through when downloads are lost, so the geo
            // lookup works while the file store is down.
            return LoseGets && !url.Contains("geo", StringComparison.OrdinalIgnoreCase)
                ? Task.FromResult(FakeWebRequests.NoNetwork())
                : real.GetTextAsync(url, timeout, cancellationToken);
        }

        public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) =>
            LoseGets ? Task.FromResult(FakeWebRequests.NoNetwork()) : real.GetBytesAsync(url, timeout, cancellationToken);
    }
}
