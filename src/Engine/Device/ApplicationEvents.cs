/*
 * Remembers the last reported focus and pause state and passes each report on to an array of
 * listeners in the order they subscribed. The focus and pause methods store the new value before
 * the first call, so a listener that reads HasFocus or IsPaused sees it already changed. An
 * exception from one listener is caught and logged, and the loop goes on to the next. Subscribing
 * and unsubscribing swap the array without a lock, so they belong on the thread that raises the
 * reports.
 */
using Cafe.Engine.Logging;

namespace Cafe.Engine.Device;

/// <summary>
/// Delivers the backend's focus, pause and quit reports to the listeners, synchronously on the calling
/// (main) thread. A listener that subscribes or unsubscribes during a delivery takes effect from the next one.
/// </summary>
public sealed class ApplicationEvents : IApplicationEvents, IApplicationEventsFeed
{
    private const string Tag = "#Device#";

    private readonly ILog _log;

    // Replaced, never changed in place, so that a delivery walks a stable list without copying it.
    private IApplicationEventsListener[] _listeners = [];

    public ApplicationEvents(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// True until the first report says otherwise.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public IDisposable Subscribe(IApplicationEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // A second entry would be called twice per report, and one Unsubscribe would remove only
        // the first of them.
        if (Array.IndexOf(_listeners, listener) >= 0)
        {
            throw new InvalidOperationException($"{listener.GetType().Name} is already listening to the application events.");
        }

        var grown = new IApplicationEventsListener[_listeners.Length + 1];
        _listeners.CopyTo(grown, 0);
        grown[^1] = listener;
        _listeners = grown;
        return new ApplicationEventsSubscription(this, listener);
    }

    public void Unsubscribe(IApplicationEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var index = Array.IndexOf(_listeners, listener);
        // An unknown listener is ignored, so disposing a subscription after a direct Unsubscribe
        // does nothing.
        if (index < 0)
        {
            return;
        }

        var shrunk = new IApplicationEventsListener[_listeners.Length - 1];
        // Copies what lies before the index, then what follows it: removing index 1 of [A, B, C]
        // copies A, then C into slot 1.
        Array.Copy(_listeners, 0, shrunk, 0, index);
        Array.Copy(_listeners, index + 1, shrunk, index, shrunk.Length - index);
        _listeners = shrunk;
    }

    /// <summary>
    /// The value is not compared with the previous one, so a repeated report reaches the listeners
    /// again.
    /// </summary>
    public void RaiseFocusChanged(bool hasFocus)
    {
        HasFocus = hasFocus;
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i].OnFocusChanged(hasFocus);
            }
            catch (Exception e)
            {
                LogFailure(listeners[i], hasFocus ? "focus gained" : "focus lost", e);
            }
        }
    }

    public void RaisePauseChanged(bool paused)
    {
        IsPaused = paused;
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i].OnPauseChanged(paused);
            }
            catch (Exception e)
            {
                LogFailure(listeners[i], paused ? "paused" : "resumed", e);
            }
        }
    }

    /// <summary>
    /// Stores no state, so each call tells the listeners anew.
    /// </summary>
    public void RaiseQuitRequested()
    {
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i].OnQuitRequested();
            }
            catch (Exception e)
            {
                LogFailure(listeners[i], "quit requested", e);
            }
        }
    }

    private void LogFailure(IApplicationEventsListener listener, string what, Exception e) =>
        _log.Error(Tag, $"{listener.GetType().Name} failed on \"{what}\"; the other listeners are still told.", e);
}
