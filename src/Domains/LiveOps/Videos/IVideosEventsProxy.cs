/*
 * Hooks VideosSystem calls when a video starts and when it ends.
 */
namespace Cafe.Domains.LiveOps.Videos;

internal interface IVideosEventsProxy
{
    void OnVideoStarted();

    void OnVideoWatched(int videosWatchedToday);
}
