namespace Cafe.UI.Services;

/// <summary>No videos until the videos system is wired in: a request is answered as an error, so no reward is given.</summary>
public sealed class NullUIVideosService : IUIVideosService
{
    public bool HasNoAds => false;

    public bool HasVideo => false;

    public bool HasNoAdsVisible => false;

    public void WatchVideo(string context, IUIVideoEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listener.OnVideoError();
    }
}
