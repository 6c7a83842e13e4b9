/*
 * Checks that FrameTimes takes durations in seconds and reports percentiles in milliseconds,
 * including when it is empty or given a very long frame.
 */
using Cafe.Engine.Hosting;

namespace Cafe.Engine.Tests.Hosting;

public sealed class FrameTimesTests
{
    /// <summary>
    /// Of 1000 frames, 990 are short, so the 99th percentile still falls on a short one. It reads
    /// 16.7 for a recorded 16.6, so percentiles are not exact to the tenth.
    /// </summary>
    [Theory]
    [InlineData(50, 16.7)]
    [InlineData(99, 16.7)]
    [InlineData(100, 40.0)]
    public void Percentiles_are_read_from_the_recorded_frames(double percent, double expected)
    {
        var times = new FrameTimes();
        for (var i = 0; i < 990; i++)
        {
            times.Record(0.0166);
        }

        for (var i = 0; i < 10; i++)
        {
            times.Record(0.040);
        }

        Assert.Equal(expected, times.Percentile(percent), 1);
    }

    [Fact]
    public void No_frames_read_as_zero_and_a_frame_over_a_second_is_kept_as_the_longest()
    {
        var times = new FrameTimes();
        Assert.Equal(0.0, times.Percentile(99));

        times.Record(2.5);

        Assert.Equal(2500.0, times.Percentile(100), 1);
        Assert.Contains("longest 2500.0 ms", times.Describe(), StringComparison.Ordinal);
    }
}
