/*
 * Forwards each call unchanged to the server's VideoAdSystem, so that VideosSystem depends only on
 * the IVideoAdsService port.
 */
using Cafe.Server.Ads;

namespace Cafe.Domains.LiveOps.Videos;

internal sealed class VideoAdsService(VideoAdSystem ads) : IVideoAdsService
{
    public int WatchedVideos => ads.WatchedVideos;

    public bool IsVideoAvailable() => ads.IsVideoAvailable();

    public void ShowVideo(string context, Action<bool> completion) => ads.ShowVideo(context, completion);
}
