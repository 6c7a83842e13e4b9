/*
 * Contract of a video source: who it is, readiness, preload and show.
 */
namespace Cafe.Server.Ads;

public interface IVideoAdProvider
{
    EProvider AdProvider { get; }

    string UserId { set; }

    bool IsVideoAvailable { get; }

    void PreloadVideo();

    bool ShowVideo();
}
