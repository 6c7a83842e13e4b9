namespace Cafe.Domains.LiveOps.Videos;

/// <summary>The cafe reacts to neither; the hooks stay for games that do.</summary>
internal sealed class VideosEventsProxy : IVideosEventsProxy
{
    public void OnVideoStarted()
    {
    }

    public void OnVideoWatched(int videosWatchedToday)
    {
    }
}
