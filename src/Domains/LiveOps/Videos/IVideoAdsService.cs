namespace Cafe.Domains.LiveOps.Videos;

/// <summary>The server link's rewarded-video service, as far as the cafe uses it.</summary>
internal interface IVideoAdsService
{
    int WatchedVideos { get; }

    bool IsVideoAvailable();

    void ShowVideo(string context, Action<bool> completion);
}
