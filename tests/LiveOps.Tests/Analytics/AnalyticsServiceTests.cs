/*
 * Checks which events AnalyticsService hands to its provider: the name, the category path and the
 * value. The service is built once per test over a recording provider and two fakes. Tests change
 * the fakes after that, then send and read the provider's events, so the service has to ask for
 * the day count and the no-ads state when it sends, not when it is built.
 */
using Cafe.Domains.LiveOps.Analytics;
using Cafe.Domains.LiveOps.Sessions;
using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.Analytics;

namespace Cafe.Domains.LiveOps.Tests.Analytics;

public sealed class AnalyticsServiceTests
{
    private readonly RecordingAnalytics provider = new();
    private readonly FakeSessions sessions = new() { Days = 1 };
    private readonly FakeVideos videos = new();
    private readonly AnalyticsService analytics;

    public AnalyticsServiceTests() => analytics = new AnalyticsService(provider, sessions, videos);

    /// <summary>
    /// Fails unless exactly one event was sent and it is a DesignEvent, so it suits tests with a
    /// single send.
    /// </summary>
    private DesignEvent Single() => Assert.IsType<DesignEvent>(Assert.Single(provider.Events));

    [Fact]
    public void A_finished_zone_names_its_id_and_level_with_the_day_of_play()
    {
        // The level becomes the last category, so 3 turns into "Level_3", and the value is the
        // fake's day count of 1.
        analytics.SendZoneAnalytic(AnalyticsService.BUILD_FINISHED, "CAFE_01", 3);

        var sent = Single();
        Assert.Equal("BUILD_FINISHED", sent.Name);
        Assert.Equal(["Zones", "CAFE_01", "Level_3"], sent.Categories!);
        Assert.Equal(1f, sent.Value);
        Assert.Null(sent.Parameters);
    }

    [Fact]
    public void An_influencer_event_is_prefixed_with_its_id()
    {
        analytics.SendInfluencerAnalytic(AnalyticsService.INFLUENCER_APPEAR, "C01_GRANDPA");

        var sent = Single();
        // The influencer's id appears twice: in front of the event name and as the second
        // category.
        Assert.Equal("C01_GRANDPA_APPEAR", sent.Name);
        Assert.Equal(["Influencers", "C01_GRANDPA"], sent.Categories!);
    }

    [Fact]
    public void Research_and_free_form_events_keep_their_paths()
    {
        // Changed after the service was built, so the value 4 below shows that the days are read
        // at each send.
        sessions.Days = 4;
        analytics.SendInvestigationAnalytic(AnalyticsService.INV_STARTED, "INV_LATTE_1");
        // A free-form event passes its categories through unchanged but still carries the day
        // count as its value.
        analytics.SendAnalytic("CUSTOM", ["A", "B"]);

        var research = Assert.IsType<DesignEvent>(provider.Events[0]);
        var custom = Assert.IsType<DesignEvent>(provider.Events[1]);
        Assert.Equal(["Investigations", "INV_LATTE_1"], research.Categories!);
        Assert.Equal(["A", "B"], custom.Categories!);
        Assert.Equal(4f, custom.Value);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Video_events_are_dropped_with_the_no_ads_manager(bool noAds, int sent)
    {
        // Owning no-ads drops the event before it reaches the provider, so the count goes from 1
        // to 0.
        videos.HasNoAds = noAds;

        analytics.SendVideoAnalytic(AnalyticsService.VIDEO_SHOWN, "MONEY_VIP");

        Assert.Equal(sent, provider.Events.Count);
    }

    /// <summary>
    /// Only the day count can be set; the session count is fixed and recording a session does
    /// nothing.
    /// </summary>
    private sealed class FakeSessions : ISessionsSystem
    {
        public int Days { get; set; }

        public void AddActiveSessionToCount()
        {
        }

        public int GetDaysSinceFirstSession() => Days;

        public int GetSessionCount() => 1;
    }

    /// <summary>
    /// Only HasNoAds can be changed; everything else is inert, since no test here plays a video.
    /// </summary>
    private sealed class FakeVideos : IVideosSystem
    {
        public int TotalVideosWatched => 0;

        public bool HasVideo => false;

        public bool HasNoAds { get; set; }

        public bool HasNoAdsVisible => false;

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void WatchVideo(string context, IVideoEventsListener listener)
        {
        }

        public void Tick(float deltaTime)
        {
        }
    }
}
