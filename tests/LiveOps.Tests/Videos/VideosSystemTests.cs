/*
 * Tests when VideosSystem rewards, cancels or ignores a video request. FakeAds holds the
 * completion callback, so a test starts a video, may move the clock, and then finishes it with
 * Complete. The listener records the outcome, and the total of watched videos shows whether it
 * counted.
 */
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Domains.LiveOps.Videos;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.LiveOps.Tests.Videos;

public sealed class VideosSystemTests
{
    private readonly FakeAds ads = new();
    private readonly FakeNoAds noAds = new();
    private readonly FakeTimeService time = new();
    private readonly MemoryKeyValueStore store = new();
    private readonly RecordingVideoListener listener = new();
    private readonly VideosSystem videos;

    public VideosSystemTests() =>
        videos = new VideosSystem(ads, noAds, new FixedNoAdsVisible(3), new VideosEventsProxy(), time, store);

    /// <summary>
    /// Success counts after any time, even 2 seconds. A failed video still counts from 15 seconds
    /// on, so 15 finishes and 14 is canceled.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "finished")]
    [InlineData(false, 20, "finished")]
    [InlineData(false, 15, "finished")]
    [InlineData(false, 14, "canceled")]
    [InlineData(false, 10, "canceled")]
    public void A_video_counts_when_it_succeeds_or_ran_long_enough(bool success, int seconds, string outcome)
    {
        videos.WatchVideo("VIP", listener);
        time.RealTime += seconds;

        ads.Complete(success);

        Assert.Equal([outcome], listener.Calls);
        Assert.Equal(outcome == "finished" ? 1 : 0, videos.TotalVideosWatched);
    }

    [Fact]
    public void A_stray_second_completion_rewards_nobody()
    {
        videos.WatchVideo("VIP", listener);
        ads.Complete(true);

        // FakeAds still holds the callback and invokes it again, so the system itself has to
        // ignore the repeat.
        ads.Complete(true);

        Assert.Equal(["finished"], listener.Calls);
    }

    [Fact]
    public void A_newer_request_replaces_the_waiting_caller()
    {
        var first = new RecordingVideoListener();
        videos.WatchVideo("A", first);
        videos.WatchVideo("B", listener);

        ads.Complete(true);

        // The replaced listener hears nothing at all, not even a cancel, so a caller must not rely
        // on always getting an outcome.
        Assert.Empty(first.Calls);
        Assert.Equal(["finished"], listener.Calls);
    }

    [Fact]
    public void The_no_ads_manager_rewards_at_once_without_counting()
    {
        noAds.HasUnlockedNoAds = true;

        // The reward comes inside this call, with no ad shown and no change to the total.
        videos.WatchVideo("VIP", listener);

        Assert.Equal(["finished"], listener.Calls);
        Assert.Equal(0, ads.Shown);
        Assert.Equal(0, videos.TotalVideosWatched);
    }

    [Fact]
    public void The_remove_ads_offer_shows_after_enough_videos_unless_owned()
    {
        // The threshold is fixed at 3, so 2 hides the offer and 3 shows it. The total is read from
        // the store on each query, so the same instance notices the change.
        store.SetInt(VideosSystem.TOTAL_VIDEOS_WATCHED_KEY, 2);
        Assert.False(videos.HasNoAdsVisible);

        store.SetInt(VideosSystem.TOTAL_VIDEOS_WATCHED_KEY, 3);
        Assert.True(videos.HasNoAdsVisible);

        // Ownership wins over the count, which still stands at 3.
        noAds.HasUnlockedNoAds = true;
        Assert.False(videos.HasNoAdsVisible);
    }

    private sealed class FakeAds : IVideoAdsService
    {
        private Action<bool>? completion;

        public int Shown { get; private set; }

        public int WatchedVideos => Shown;

        public bool IsVideoAvailable() => true;

        public void ShowVideo(string context, Action<bool> completion)
        {
            Shown++;
            this.completion = completion;
        }

        /// <summary>
        /// Does not clear the callback, which lets a test send a second completion. Before any
        /// video is shown it does nothing.
        /// </summary>
        public void Complete(bool success) => completion?.Invoke(success);
    }

    private sealed class FakeNoAds : IVideosNoAdsService
    {
        public bool HasUnlockedNoAds { get; set; }
    }

    private sealed class FixedNoAdsVisible(int value) : IVideosNoAdsVisibleRepository
    {
        public int GetNoAdsVisible() => value;
    }
}
