/*
 * Tests how a window's state, polled once a frame, becomes a set of change flags. Update takes
 * focus, minimised, width and height, compares them with what the tracker remembers and returns
 * only the differences, so the order of calls within a test matters.
 */
using Cafe.Engine.Raylib.Device;

namespace Cafe.Desktop.Tests.Backend;

public sealed class WindowStateTrackerTests
{
    [Fact]
    public void An_unchanged_window_reports_nothing_frame_after_frame()
    {
        // A new tracker takes the window to be focused and not minimised, so the first matching
        // update reports nothing.
        var tracker = new WindowStateTracker(1280, 720);

        Assert.Equal(WindowStateChange.None, tracker.Update(true, false, 1280, 720));
        Assert.Equal(WindowStateChange.None, tracker.Update(true, false, 1280, 720));
    }

    [Fact]
    public void Minimising_and_restoring_are_reported_once_each_with_the_focus_they_take()
    {
        var tracker = new WindowStateTracker(1280, 720);

        Assert.Equal(WindowStateChange.Minimised | WindowStateChange.FocusLost, tracker.Update(false, true, 0, 0));
        Assert.Equal(WindowStateChange.None, tracker.Update(false, true, 0, 0));
        // The size from before minimising is remembered, so coming back at 1280 × 720 adds no
        // Resized flag.
        Assert.Equal(WindowStateChange.Restored | WindowStateChange.FocusGained, tracker.Update(true, false, 1280, 720));
    }

    [Fact]
    public void A_resize_is_reported_once_and_a_minimised_zero_size_is_not_a_resize()
    {
        var tracker = new WindowStateTracker(1280, 720);

        Assert.Equal(WindowStateChange.Resized, tracker.Update(true, false, 1600, 900));
        Assert.Equal(WindowStateChange.None, tracker.Update(true, false, 1600, 900));
        // Focus stays true here, so Minimised comes alone and the size of zero is ignored.
        Assert.Equal(WindowStateChange.Minimised, tracker.Update(true, true, 0, 0));
        Assert.Equal(WindowStateChange.Restored, tracker.Update(true, false, 1600, 900));
    }
}
