/*
 * Entry point to the videos: a caller checks HasVideo, then gives WatchVideo a listener that hears
 * the outcome.
 */
using Cafe.Domains.LiveOps.Videos.Primary;

namespace Cafe.Domains.LiveOps.Videos.Primary;

public interface IVideosSystem
{
    int TotalVideosWatched { get; }

    bool HasVideo { get; }

    bool HasNoAds { get; }

    bool HasNoAdsVisible { get; }

    void Initialize();

    void Dispose();

    void WatchVideo(string context, IVideoEventsListener listener);

    void Tick(float deltaTime);
}
