/*
 * Shows a video for one waiting listener and keeps a stored count of the videos watched.
 * WatchVideo remembers the listener and the start time, and the ads service's callback,
 * OnVideoCompleted, settles the outcome from both. A player with no-ads unlocked is told the video
 * finished without seeing one.
 */
using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.Engine.Storage;
using Cafe.Modules.Time;

namespace Cafe.Domains.LiveOps.Videos;

internal sealed class VideosSystem(
    IVideoAdsService ads,
    IVideosNoAdsService noAds,
    IVideosNoAdsVisibleRepository noAdsVisible,
    IVideosEventsProxy proxy,
    ITimeService time,
    IKeyValueStore store) : IVideosSystem
{
    public const string TOTAL_VIDEOS_WATCHED_KEY = "TOTAL_VIDEOS_WATCHED";
    public const int MIN_TIME_FOR_SUCCESS = 15;

    private IVideoEventsListener? listener;
    private long startTime;

    public int TotalVideosWatched => store.GetInt(TOTAL_VIDEOS_WATCHED_KEY, 0);

    public bool HasVideo => ads.IsVideoAvailable();

    public bool HasNoAds => noAds.HasUnlockedNoAds;

    /// <summary>
    /// With a threshold of 3 this is false at 2 videos and true from 3, until no-ads is unlocked.
    /// </summary>
    public bool HasNoAdsVisible => TotalVideosWatched >= noAdsVisible.GetNoAdsVisible() && !HasNoAds;

    public void Initialize()
    {
    }

    public void Dispose() => listener = null;

    public void WatchVideo(string context, IVideoEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (HasNoAds)
        {
            listener.OnVideoFinished();
            return;
        }

        // Listener and start time are set before ShowVideo, so a completion raised inside that
        // call finds both.
        this.listener = listener;
        startTime = time.RealTime;
        proxy.OnVideoStarted();
        ads.ShowVideo(context, OnVideoCompleted);
    }

    public void Tick(float deltaTime)
    {
    }

    /// <summary>
    /// The caller is forgotten before it hears the outcome: a late or repeated completion from the ads
    /// service must not reward the same caller a second time.
    /// </summary>
    private void OnVideoCompleted(bool success)
    {
        var elapsed = time.RealTime - startTime;
        var waiting = listener;
        listener = null;
        // A video reported as failed still counts once 15 units of RealTime have passed: 15 > 14
        // passes, 14 does not.
        if (success || elapsed > MIN_TIME_FOR_SUCCESS - 1)
        {
            // Stored before the listener is told, so a listener that reads the total sees the new
            // one.
            store.SetInt(TOTAL_VIDEOS_WATCHED_KEY, TotalVideosWatched + 1);
            store.Save();
            waiting?.OnVideoFinished();
        }
        else
        {
            waiting?.OnVideoCanceled();
        }

        proxy.OnVideoWatched(ads.WatchedVideos);
    }
}
