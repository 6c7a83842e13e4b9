/*
 * Outcome callbacks for the listener a caller passes to WatchVideo.
 */
namespace Cafe.Domains.LiveOps.Videos.Primary;

public interface IVideoEventsListener
{
    void OnVideoFinished();

    void OnVideoCanceled();

    void OnVideoError();
}
