namespace Cafe.Engine.Device;

/// <summary>
/// The application's focus, pause and quit notifications. Listeners are called on the main thread in the
/// order they subscribed; one that throws is logged and the others are still called.
/// </summary>
public interface IApplicationEvents
{
    bool HasFocus { get; }

    bool IsPaused { get; }

    /// <summary>Adds a listener; disposing the result removes it again.</summary>
    IDisposable Subscribe(IApplicationEventsListener listener);

    void Unsubscribe(IApplicationEventsListener listener);
}
