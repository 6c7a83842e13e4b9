namespace Cafe.Domains.LiveOps.Videos;

internal interface IVideoEventsListener
{
    void OnVideoFinished();

    void OnVideoCanceled();

    void OnVideoError();
}
