/*
 * Checks the smoothing step for single values and vectors by running it frame after frame, as a
 * game loop would. The velocity is passed by reference and carries the motion from one step to the
 * next, so a caller has to keep one for each smoothed value. The tests cover approach without
 * overshoot, the speed limit, and the edge cases of time and arguments.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Tests.Mathematics;

public sealed class SmoothDampTests
{
    /// <summary>
    /// The third case takes steps of 0.5 s, five times its smoothing time, and the last has a
    /// smoothing time of 0. Neither may overshoot or fail to arrive.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0.3f, 1f / 60f)]
    [InlineData(0f, 10f, 0.3f, 1f / 15f)]
    [InlineData(5f, -3f, 0.1f, 0.5f)]
    [InlineData(0f, 1f, 0f, 1f / 60f)]
    public void A_value_eases_toward_its_target_without_passing_it(float start, float target, float smoothTime, float deltaTime)
    {
        var value = start;
        var velocity = 0f;
        // Multiplying by this sign lets the same two checks serve a rising and a falling value;
        // from 5 to -3 it is -1.
        var direction = MathF.Sign(target - start);

        for (var t = 0f; t < 5f; t += deltaTime)
        {
            var next = SmoothDamp.Step(value, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);
            Assert.True((next - value) * direction >= 0f, $"moved away from the target: {value} -> {next}");
            Assert.True((target - next) * direction >= 0f, $"passed the target: {next}");
            value = next;
        }

        Assert.Equal(target, value, 3);
    }

    [Fact]
    public void A_vector_eases_toward_its_target_along_a_shrinking_distance()
    {
        var target = new Vector3(4f, -2f, 7f);
        var value = Vector3.Zero;
        var velocity = Vector3.Zero;
        var distance = Vector3.Distance(value, target);

        // 300 frames of 1/60 s are 5 seconds, or 20 smoothing times, enough to come within a
        // thousandth of the target.
        for (var frame = 0; frame < 300; frame++)
        {
            value = SmoothDamp.Step(value, target, ref velocity, 0.25f, float.PositiveInfinity, 1f / 60f);
            var now = Vector3.Distance(value, target);
            Assert.True(now <= distance, $"frame {frame}: distance grew from {distance} to {now}");
            distance = now;
        }

        VectorAssert.Near(target, value, 1e-3f);
    }

    [Theory]
    [InlineData(2f, 1f / 60f)]
    [InlineData(10f, 1f / 30f)]
    public void The_speed_never_exceeds_the_maximum_and_settles_at_it_on_a_long_way(float maxSpeed, float deltaTime)
    {
        var value = 0f;
        var velocity = 0f;
        var fastest = 0f;
        // Even at full speed the value covers just 2 × 4 s = 8 or 10 × 8 s = 80 of the 1000 units,
        // so it does not get near enough to slow down.
        for (var frame = 0; frame < 240; frame++)
        {
            var next = SmoothDamp.Step(value, 1000f, ref velocity, 0.5f, maxSpeed, deltaTime);
            // The speed is measured from the distance moved, not read from the velocity. The
            // factor 1.001 leaves room for rounding.
            var speed = (next - value) / deltaTime;
            Assert.True(speed <= maxSpeed * 1.001f, $"frame {frame}: {speed} per second");
            fastest = MathF.Max(fastest, speed);
            value = next;
        }

        Assert.True(fastest >= maxSpeed * 0.95f, $"the value crawled at {fastest} per second");
    }

    [Fact]
    public void The_vector_speed_is_capped_as_a_length_not_per_axis()
    {
        var value = Vector3.Zero;
        var velocity = Vector3.Zero;
        var speed = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            // The target lies on the diagonal of x and z. A limit of 3 on each axis would allow a
            // length of 3 × √2 ≈ 4.24 and fail the check below.
            var next = SmoothDamp.Step(value, new Vector3(500f, 0f, 500f), ref velocity, 0.5f, 3f, 1f / 60f);
            speed = Vector3.Distance(next, value) * 60f;
            Assert.True(speed <= 3f * 1.001f, $"frame {frame}: {speed} per second");
            value = next;
        }

        Assert.True(speed >= 3f * 0.95f, $"the vector crawled at {speed} per second");
        // Equal distances on both axes must give equal movement, so the limit may shorten the step
        // but not turn it.
        Assert.Equal(value.X, value.Z, 4);
    }

    [Fact]
    public void A_velocity_that_would_carry_past_the_target_stops_on_it()
    {
        var velocity = 100f;
        var value = SmoothDamp.Step(0f, 1f, ref velocity, 0.3f, float.PositiveInfinity, 0.1f);

        // The comparison is exact because an overshooting step returns the target itself. The
        // velocity is cleared as well, so the next step does not carry on past it.
        Assert.Equal(1f, value);
        Assert.Equal(0f, velocity);
    }

    [Fact]
    public void A_step_of_no_time_changes_nothing_and_bad_arguments_are_refused()
    {
        var velocity = 3f;
        // With no time passed, the value comes back unchanged and the velocity stays at 3, so a
        // paused frame does not lose the motion.
        Assert.Equal(2f, SmoothDamp.Step(2f, 9f, ref velocity, 0.3f, 5f, 0f));
        Assert.Equal(3f, velocity);

        // A negative maximum speed and a time that is not a number are refused with an exception,
        // where a NaN would otherwise spread into the value and the velocity.
        Assert.Throws<ArgumentOutOfRangeException>(() => SmoothDamp.Step(0f, 1f, ref velocity, 0.3f, -1f, 0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => SmoothDamp.Step(0f, 1f, ref velocity, 0.3f, 1f, float.NaN));
    }
}
