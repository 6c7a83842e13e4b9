namespace Cafe.Domains.LiveOps.Videos;

public interface IVideosEventsProxy
{
    void OnVideoStarted();

    void OnVideoWatched(int videosWatchedToday);
}
