/*
 * Turns raylib's polled window state into application events and screen updates. The constructor
 * reads the window's size, so the window must be open by then, and seeds the tracker and the
 * screen with the same numbers. Each Poll passes fresh readings to the tracker, which remembers
 * the last ones, and acts on the flags it returns.
 */
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Input;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Device;

/// <summary>
/// Reports what happened to the window since the last frame: focus, minimise (the application's
/// pause) and size, into the application events and the screen.
/// </summary>
public sealed class WindowDevicePump
{
    /// <summary>The density desktop systems assume at a scale of 1.</summary>
    public const float BaseDpi = 96f;

    private const string Tag = "#Window#";
    private readonly IApplicationEventsFeed _events;
    private readonly Screen _screen;
    private readonly RaylibInputPump _input;
    private readonly ILog _log;
    private readonly WindowStateTracker _tracker;

    public WindowDevicePump(IApplicationEventsFeed events, Screen screen, RaylibInputPump input, ILog log)
    {
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        var width = RL.GetScreenWidth();
        var height = RL.GetScreenHeight();
        _tracker = new WindowStateTracker(width, height);
        _screen.SetSize(width, height);
        _screen.SetDpi(Dpi());
    }

    public void Poll()
    {
        var change = _tracker.Update(RL.IsWindowFocused(), RL.IsWindowMinimized(), RL.GetScreenWidth(), RL.GetScreenHeight());
        // Flags can combine: minimising and losing focus in one poll gives 4 | 2 = 6, and both
        // blocks run.
        if (change == WindowStateChange.None)
        {
            return;
        }

        if ((change & WindowStateChange.FocusLost) != 0)
        {
            // Input is released before the event, so focus handlers run after it.
            _input.ReleaseAll();
            _events.RaiseFocusChanged(false);
        }

        if ((change & WindowStateChange.Minimised) != 0)
        {
            _log.Info(Tag, "Window minimised: the game pauses.");
            _events.RaisePauseChanged(true);
        }

        // Resume precedes focus gained, the reverse of focus lost before pause.
        if ((change & WindowStateChange.Restored) != 0)
        {
            _log.Info(Tag, "Window restored: the game resumes.");
            _events.RaisePauseChanged(false);
        }

        if ((change & WindowStateChange.FocusGained) != 0)
        {
            _events.RaiseFocusChanged(true);
        }

        // The tracker withholds this flag while minimised or at a zero size, so a size changed
        // meanwhile is reported once the window is back.
        if ((change & WindowStateChange.Resized) != 0)
        {
            _screen.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());
            _screen.SetDpi(Dpi());
        }
    }

    /// <summary>
    /// A horizontal scale of 1.5 gives 144; a zero, negative, NaN or infinite one gives 96.
    /// </summary>
    private static float Dpi()
    {
        var scale = RL.GetWindowScaleDPI().X;
        return float.IsFinite(scale) && scale > 0f ? scale * BaseDpi : BaseDpi;
    }
}
