namespace Cafe.Engine.Device;

/// <summary>Told when the application gains or loses focus, is paused or resumed, or is asked to quit.</summary>
public interface IApplicationEventsListener
{
    void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary><paramref name="paused"/> is true when the application goes to the background (minimised), false when it comes back.</summary>
    void OnPauseChanged(bool paused)
    {
    }

    /// <summary>The application is about to quit; the last chance to save.</summary>
    void OnQuitRequested()
    {
    }
}
