/*
 * Checks how Screen derives its safe area from its pixel size and edge insets, and which values it
 * refuses. Coordinates start at the bottom left, so the bottom inset moves the origin up while the
 * top inset just takes away height.
 */
using Cafe.Engine.Device;

namespace Cafe.Engine.Tests.Device;

public sealed class ScreenTests
{
    [Fact]
    public void Without_insets_the_safe_area_is_the_whole_screen()
    {
        var screen = new Screen(1280, 720, 96f);

        Assert.Equal(new PixelRect(0, 0, 1280, 720), screen.FullRect);
        Assert.Equal(screen.FullRect, screen.SafeArea);
        Assert.Equal(96f, screen.Dpi);
    }

    /// <summary>
    /// In the first row, y is the bottom inset of 100 and the height is 2400 - 120 - 100 = 2180, so
    /// the top edge lies at 2280.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 0, 100, 0, 100, 1080, 2180)]
    [InlineData(0, 100, 0, 0, 0, 0, 1080, 2300)]
    [InlineData(88, 0, 44, 0, 88, 0, 948, 2400)]
    public void Insets_cut_the_safe_area_from_the_edges_with_the_origin_at_the_bottom_left(
        int left, int top, int right, int bottom, int x, int y, int width, int height)
    {
        var screen = new Screen(1080, 2400, 420f);

        screen.SetSafeAreaInsets(new ScreenInsets(left, top, right, bottom));

        Assert.Equal(new PixelRect(x, y, width, height), screen.SafeArea);
        Assert.Equal(y + height, screen.SafeArea.Top);
        Assert.Equal(x + width, screen.SafeArea.Right);
    }

    [Fact]
    public void Resizing_keeps_the_insets_and_a_window_smaller_than_them_has_an_empty_safe_area()
    {
        var screen = new Screen(1080, 2400, 420f);
        screen.SetSafeAreaInsets(new ScreenInsets(0, 100, 0, 50));

        // The insets stay on their edges and do not turn with the screen: 1080 - 100 - 50 leaves a
        // height of 930.
        screen.SetSize(2400, 1080);
        Assert.Equal(new PixelRect(0, 50, 2400, 930), screen.SafeArea);

        // The insets need 150 pixels and the window has 120, so the height stops at 0 instead of
        // going to -30. The origin stays at the bottom inset.
        screen.SetSize(0, 120);
        Assert.Equal(new PixelRect(0, 50, 0, 0), screen.SafeArea);
    }

    [Fact]
    public void Impossible_values_are_refused()
    {
        var screen = new Screen(100, 100, 96f);

        Assert.Throws<ArgumentOutOfRangeException>(() => screen.SetSize(-1, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.SetDpi(0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.SetDpi(float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.SetSafeAreaInsets(new ScreenInsets(0, -5, 0, 0)));
        // The refused calls must leave the earlier size and insets in force.
        Assert.Equal(new PixelRect(0, 0, 100, 100), screen.SafeArea);
    }

    [Fact]
    public void A_rect_prints_with_invariant_numbers()
    {
        Assert.Equal("(x:0, y:100, width:1080, height:2180)", new PixelRect(0, 100, 1080, 2180).ToString());
    }
}
