namespace Cafe.UI.Services;

/// <summary>The outcome of a rewarded video, told to the screen that asked for it.</summary>
public interface IUIVideoEventsListener
{
    void OnVideoCanceled();

    void OnVideoError();

    void OnVideoWatched();
}
