using Cafe.Engine.Raylib.Hosting;

namespace Cafe.Desktop.Tests.Backend;

public sealed class WindowFrameClockTests
{
    // raylib's report at the second frame runs from the window's creation (here 2 s before the first frame) to the
    // first frame's end; the game lived only through the first frame, 0.15 s.
    [Fact]
    public void The_first_frame_is_told_nothing_and_the_second_only_the_first_ones_length()
    {
        var clock = new WindowFrameClock();

        Assert.Equal(0f, clock.Next(measured: 0f, now: 2.0));
        Assert.Equal(0.15f, clock.Next(measured: 2.15f, now: 2.15), 4);
        Assert.Equal(1f / 60f, clock.Next(measured: 1f / 60f, now: 2.1667), 4);
    }

    [Theory]
    [InlineData(1f / 60f, 1f / 60f)]
    // A start-up frame of real work inside a loading screen's 0.32 s animation keeps its whole length.
    [InlineData(0.21f, 0.21f)]
    [InlineData(1f / 3f, 1f / 3f)]
    // A stall (a dragged window, a debugger) is one long step, not a jump.
    [InlineData(5f, WindowFrameClock.MaxDeltaSeconds)]
    [InlineData(-0.01f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void Later_frames_are_told_what_was_measured_up_to_a_third_of_a_second(float measured, float told)
    {
        var clock = new WindowFrameClock();
        clock.Next(0f, now: 1.0);
        clock.Next(1f / 60f, now: 1.0 + (1.0 / 60.0));

        Assert.Equal(told, clock.Next(measured, now: 2.0), 5);
    }
}
