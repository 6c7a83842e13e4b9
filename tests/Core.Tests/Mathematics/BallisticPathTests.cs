/*
 * Checks the launch angle, in degrees, that MathExtra.BallisticPath finds for hitting a target at
 * a given speed. The main case flies the arc with the projectile equations instead of comparing a
 * stored angle; the others cover unreachable targets, which log "No Solution" and give zero, and
 * inputs that could lead to a division by zero.
 */
using System.Numerics;
using Cafe.Core.Mathematics;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Mathematics;

public class BallisticPathTests
{
    private const float G = 9.81f;

    private readonly RecordingLog _log = new();

    [Theory]
    [InlineData(-G)]
    [InlineData(G)]
    public void The_angle_found_lands_on_the_target_whichever_sign_gravity_has(float gravity)
    {
        var start = Vector3.Zero;
        var end = new Vector3(6, 2, 8);
        const float speed = 15f;

        var angle = MathExtra.BallisticPath(start, end, speed, gravity, _log);

        // Fly the arc to the target's horizontal distance and compare heights.
        var radians = angle / MathExtra.Rad2Deg;
        // The length of (6, 8), the target's offset in x and z; y is the height, 2.
        var horizontal = 10f;
        var time = horizontal / (speed * MathF.Cos(radians));
        var height = (speed * MathF.Sin(radians) * time) - (0.5f * G * time * time);
        Assert.Equal(2f, height, 1e-2f);
        // Two angles reach this target, roughly 25 and 76 degrees; the range pins the steeper one.
        Assert.InRange(angle, 45f, 90f);
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_target_out_of_reach_logs_no_solution_and_gives_zero()
    {
        // At 5 m/s the level range is at most v^2 / g, about 2.55 m, far short of 100.
        Assert.Equal(0f, MathExtra.BallisticPath(Vector3.Zero, new Vector3(100, 0, 0), 5f, -G, _log));

        Assert.Equal("No Solution", Assert.Single(_log.Entries).Message);
    }

    [Fact]
    public void A_target_higher_than_the_throw_can_reach_has_no_solution()
    {
        // v^2 / 2g = 1.27 m: a target 3 m up is out of reach even straight overhead.
        Assert.Equal(0f, MathExtra.BallisticPath(Vector3.Zero, new Vector3(0.5f, 3, 0), 5f, -G, _log));
        Assert.True(_log.Has(LogLevel.Info, "No Solution"));
    }

    [Fact]
    public void Degenerate_cases_give_finite_angles()
    {
        // A target straight overhead has no horizontal distance to divide by.
        Assert.Equal(90f, MathExtra.BallisticPath(Vector3.Zero, new Vector3(0, 1, 0), 10f, -G, _log));
        // Without gravity the path is a straight line, so one across and one up is 45 degrees.
        Assert.Equal(45f, MathExtra.BallisticPath(Vector3.Zero, new Vector3(1, 1, 0), 10f, 0f, _log), 1e-3f);
    }
}
