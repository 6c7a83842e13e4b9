/*
 * Checks rewarded videos end to end: showing, rewarding, daily counting and refusing. The harness
 * builds a container with the login and video modules, and the constructor then sets the ad limits
 * and the server clock. A test calls Initialize first, asks for a video, and steps frames until
 * the callback answers, because playback advances only with the harness's frames. Results are read
 * from the callback, the watched count and the recorded analytics events.
 */
using Autofac;
using Cafe.Engine.Storage;
using Cafe.Server.Ads;
using Cafe.Server.Analytics;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Tests.Support;
using Cafe.Server.Time;

namespace Cafe.Server.Tests.Ads;

public sealed class VideoAdSystemTests : IDisposable
{
    private readonly ServerLinkHarness _link = new(extra: b =>
    {
        LoginModules.Register(b);
        new DIVideoAdInstaller().Install(b);
    });

    public VideoAdSystemTests()
    {
        // The cap of 3 is what the daily cap test counts up to, so the two numbers must change
        // together.
        var config = new ConfigurationStaticModel { video_ads_enabled = true, max_daily_video_ads = 3 };
        ((TemplateStaticModel)_link.Resolve<IGameStaticModel>()).config["config"] = config;
        _link.Resolve<ServerTimeController>().ServerReferenceTime = new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
    }

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// Resolved anew on each use, so the tests rely on the container handing back one shared
    /// instance that keeps its playing state.
    /// </summary>
    private VideoAdSystem Videos => _link.Resolve<VideoAdSystem>();

    private LocalRewardedVideoService Service => _link.Resolve<LocalRewardedVideoService>();

    /// <summary>
    /// Drives one video to its answer: true for a reward, false for a refusal, an early close or a
    /// failure. A refusal answers inside ShowVideo, so the wait then has nothing left to do.
    /// </summary>
    private bool? Watch(string context = "vip")
    {
        bool? outcome = null;
        Videos.ShowVideo(context, r => outcome = r);
        _link.RunUntil(() => outcome.HasValue, maxFrames: 600);
        return outcome;
    }

    [Fact]
    public void A_video_plays_for_a_few_seconds_then_rewards_and_counts()
    {
        Videos.Initialize();
        bool? outcome = null;
        Videos.ShowVideo("vip", r => outcome = r);
        // Sixty frames are too few to finish the video, which proves that the reward waits for
        // playback and does not come with the request.
        _link.Step(60);
        Assert.Null(outcome);
        Assert.True(Videos.IsShowingVideo);

        _link.RunUntil(() => outcome.HasValue, maxFrames: 600);
        Assert.True(outcome);
        Assert.Equal(1, Videos.WatchedVideos);
        Assert.Contains(_link.Analytics.Events.OfType<VideoAdEvent>(), e => e.action == VIDEO_AD_EVENT_ACTION.Saw && e.zone == "vip" && e.adProvider == "Mediation");
        Assert.Contains(_link.Analytics.Events, e => e is AdImpressionEvent);
    }

    [Fact]
    public void A_preload_after_the_video_was_reported_answers_at_once_so_its_boot_task_completes()
    {
        Videos.Initialize();
        var preload = new TaskPreloadVideoAd { videoAdSystem = Videos };
        _link.Host.World.AddScene("Boot").CreateObject("PreloadVideoAd").AddComponent(preload);

        preload.WaitDependencies();

        // No frame is stepped after WaitDependencies, so the task can only have completed inside
        // that call.
        Assert.True(preload.IsCompleted);
        Assert.Equal(2, _link.Analytics.Events.OfType<VideoAdEvent>().Count(e => e.action == VIDEO_AD_EVENT_ACTION.Available));
    }

    [Fact]
    public void The_daily_cap_refuses_with_the_max_videos_event()
    {
        Videos.Initialize();
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Watch());
        }

        Assert.False(Videos.IsVideoAvailable());
        // The fourth request is refused and logged with its own zone. Assert.Single also shows
        // that the IsVideoAvailable query before it logged no MaxVideos event.
        Assert.False(Watch("shop"));
        var max = Assert.Single(_link.Analytics.Events.OfType<VideoAdEvent>(), e => e.action == VIDEO_AD_EVENT_ACTION.MaxVideos);
        Assert.Equal("shop", max.zone);
    }

    /// <summary>
    /// The stored reset is 5 March at 01:00 UTC with a count of 2. At 23:00 the same day the 2
    /// stays, and a day later it becomes 0. The 365 row lands on 5 March 2027, so comparing only
    /// day and month would wrongly keep the count.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    [InlineData(365, 0)]
    public void The_count_resets_on_a_new_server_day_only(int daysLater, int expected)
    {
        var store = _link.Resolve<IKeyValueStore>();
        // The store is filled before Initialize, which is where the saved count is checked against
        // the server day.
        store.SetInt(VideoAdSystem.WatchedKey, 2);
        store.SetInt(VideoAdSystem.ResetDateKey, (int)new DateTimeOffset(2026, 3, 5, 1, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());
        _link.Resolve<ServerTimeController>().ServerReferenceTime = new DateTimeOffset(2026, 3, 5, 23, 0, 0, TimeSpan.Zero).AddDays(daysLater).ToUnixTimeSeconds();

        Videos.Initialize();
        Assert.Equal(expected, Videos.WatchedVideos);
    }

    [Fact]
    public void A_video_closed_before_its_end_counts_and_gives_no_reward()
    {
        Videos.Initialize();
        // The outcome is queued before the request so that the next video played takes it.
        Service.EnqueueOutcome(LocalVideoOutcome.ClosedEarly);
        Assert.False(Watch());
        Assert.Equal(1, Videos.WatchedVideos);
    }

    [Fact]
    public void A_failed_video_does_not_count()
    {
        Videos.Initialize();
        Service.EnqueueOutcome(LocalVideoOutcome.Failed);
        Assert.False(Watch());
        Assert.Equal(0, Videos.WatchedVideos);
        // The playing flag must drop after a failure too, or later requests would be refused as if
        // a video were still running.
        Assert.False(Videos.IsShowingVideo);
    }

    [Fact]
    public void A_second_request_while_a_video_plays_is_refused_at_once()
    {
        Videos.Initialize();
        bool? first = null;
        bool? second = null;
        Videos.ShowVideo("vip", r => first = r);
        Videos.ShowVideo("shop", r => second = r);

        // The refusal arrives inside the second ShowVideo call, and the first callback stays
        // pending and still gets its reward.
        Assert.False(second);
        Assert.Null(first);
        _link.RunUntil(() => first.HasValue, maxFrames: 600);
        Assert.True(first);
    }

    [Fact]
    public void Disabled_videos_answer_false_without_an_event()
    {
        ((TemplateStaticModel)_link.Resolve<IGameStaticModel>()).config["config"].video_ads_enabled = false;
        Videos.Initialize();
        Assert.False(Watch());
        Assert.DoesNotContain(_link.Analytics.Events.OfType<VideoAdEvent>(), e => e.action is VIDEO_AD_EVENT_ACTION.MaxVideos or VIDEO_AD_EVENT_ACTION.Saw);
        Assert.False(Service.IsPlaying);
    }
}
