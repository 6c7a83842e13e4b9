namespace Cafe.Engine.Device;

/// <summary>Where the backend (or a test) reports what the window or the operating system did. Main thread only.</summary>
public interface IApplicationEventsFeed
{
    void RaiseFocusChanged(bool hasFocus);

    void RaisePauseChanged(bool paused);

    void RaiseQuitRequested();
}
