using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The videos system as the screens see it; each request gets a relay that turns its outcome into the screen's calls.</summary>
public sealed class UIVideosService : IUIVideosService
{
    private readonly IVideosSystem _videos;

    public UIVideosService(IVideosSystem videos) => _videos = videos ?? throw new ArgumentNullException(nameof(videos));

    public bool HasNoAds => _videos.HasNoAds;

    public bool HasVideo => _videos.HasVideo;

    public bool HasNoAdsVisible => _videos.HasNoAdsVisible;

    public void WatchVideo(string context, IUIVideoEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _videos.WatchVideo(context, new Relay(listener));
    }

    private sealed class Relay(IUIVideoEventsListener listener) : IVideoEventsListener
    {
        public void OnVideoFinished() => listener.OnVideoWatched();

        public void OnVideoCanceled() => listener.OnVideoCanceled();

        public void OnVideoError() => listener.OnVideoError();
    }
}
