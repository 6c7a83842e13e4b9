namespace Cafe.Engine.Raylib.Device;

/// <summary>
/// Turns the window's state, read once a frame, into edges, so that the application hears each
/// focus change, minimise and resize once. The window starts focused, shown, at its opening size.
/// </summary>
public sealed class WindowStateTracker
{
    private bool _focused = true;
    private bool _minimised;
    private int _width;
    private int _height;

    public WindowStateTracker(int width, int height)
    {
        _width = width;
        _height = height;
    }

    public WindowStateChange Update(bool focused, bool minimised, int width, int height)
    {
        var change = WindowStateChange.None;
        if (focused != _focused)
        {
            change |= focused ? WindowStateChange.FocusGained : WindowStateChange.FocusLost;
            _focused = focused;
        }

        if (minimised != _minimised)
        {
            change |= minimised ? WindowStateChange.Minimised : WindowStateChange.Restored;
            _minimised = minimised;
        }

        // A minimised window reports a zero size on some systems; that is not a size to lay out for.
        if (!minimised && width > 0 && height > 0 && (width != _width || height != _height))
        {
            change |= WindowStateChange.Resized;
            _width = width;
            _height = height;
        }

        return change;
    }
}
