/*
 * Follows a ranking refresh from the posted session to the data object that receives the reply.
 * CallRefreshRanking gets its IRankingController from the container and fills that object when the
 * answer comes in. One test binds an object that keeps the rankings, the other leaves the default
 * in place.
 */
using Autofac;
using Cafe.Server.Rankings;
using Cafe.Server.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Tests.Rankings;

public sealed class RankingDataTests : IDisposable
{
    private readonly ServerLinkHarness _link = new(extra: b =>
    {
        LoginModules.Register(b);
        // Bound as itself and as the interface, in a single instance, so the object the test reads
        // is the one the call fills. Without SingleInstance the test would look at a different
        // copy.
        b.RegisterType<KeptRankings>().AsSelf().As<IRankingController>().SingleInstance();
    });

    public void Dispose() => _link.Dispose();

    [Fact]
    public void The_refresh_posts_the_session_to_its_command_and_its_reply_fills_the_shared_ranking_data_in_place()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1,\"rankingData\":{\"rankings\":{\"weekly\":{\"position\":3}}}}");
        var kept = _link.Resolve<KeptRankings>();
        var refresh = _link.Create<CallRefreshRanking>();
        var ok = false;

        refresh.Call(_ => ok = true, null);
        _link.Step(3);

        Assert.True(ok);
        Assert.EndsWith("index.php/User/RefreshRanking", _link.Fake.Posts.Last().Url);
        Assert.True(JObject.Parse(_link.Fake.Posts.Last().Fields["data"]).ContainsKey("session"));
        Assert.Same(kept, refresh.rankingData);
        // Position 3 comes from the reply, read through the object resolved before the call.
        Assert.Equal(3, (int)kept.rankings["weekly"]["position"]!);
    }

    [Fact]
    public void Without_rankings_bound_the_null_data_takes_a_reply_and_drops_it()
    {
        // A separate harness without KeptRankings, since the shared one always binds it.
        using var link = new ServerLinkHarness(extra: LoginModules.Register);
        link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1,\"rankingData\":{\"rankings\":{\"weekly\":{}}}}");
        var refresh = link.Create<CallRefreshRanking>();
        var ok = false;

        refresh.Call(_ => ok = true, null);
        link.Step(3);

        Assert.True(ok);
        Assert.IsType<NullRankingController>(refresh.rankingData);
    }

    public sealed class KeptRankings : IRankingController
    {
        /// <summary>
        /// The name matches the rankings key inside rankingData in the reply.
        /// </summary>
        public Dictionary<string, JObject> rankings = new();
    }
}
