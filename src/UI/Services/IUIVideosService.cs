namespace Cafe.UI.Services;

/// <summary>The rewarded videos as the screens see them.</summary>
public interface IUIVideosService
{
    bool HasNoAds { get; }

    bool HasVideo { get; }

    bool HasNoAdsVisible { get; }

    void WatchVideo(string context, IUIVideoEventsListener listener);
}
