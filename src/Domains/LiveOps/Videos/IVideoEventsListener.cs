/*
 * Tells the caller of one video request how that video ended.
 */
namespace Cafe.Domains.LiveOps.Videos;

public interface IVideoEventsListener
{
    void OnVideoFinished();

    void OnVideoCanceled();

    void OnVideoError();
}
