/*
 * Checks WalkMath.LookRotation, which turns the +Z axis onto a direction: on the ground by
 * comparing it with a plain turn about Y, off the ground by checking that the result has no roll.
 */
using System.Numerics;
using Cafe.Domains.People.Walk.Common;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class WalkMathTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(37f)]
    [InlineData(90f)]
    [InlineData(179.9f)]
    [InlineData(180f)]
    [InlineData(-135f)]
    public void A_look_rotation_along_the_ground_turns_the_forward_axis_onto_the_direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        // Sine goes to X and cosine to Z, so 0 degrees faces +Z and 90 gives (3, 0, 0). The length
        // of 3 shows that the input need not be normalized.
        var direction = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * 3f;

        var rotation = WalkMath.LookRotation(direction);

        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Assert.True(Vector3.Distance(Vector3.Normalize(direction), forward) < 1e-4f, $"{degrees}: forward {forward}");
        Assert.True(WalkMath.Angle(Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians), rotation) < 0.05f);
    }

    [Fact]
    public void A_look_rotation_off_the_ground_keeps_the_world_up_as_up()
    {
        var direction = Vector3.Normalize(new Vector3(1f, 1f, 1f));

        var rotation = WalkMath.LookRotation(direction);

        Assert.True(Vector3.Distance(direction, Vector3.Transform(Vector3.UnitZ, rotation)) < 1e-4f);
        // A level X axis means no roll about the direction of view. A zero direction has no
        // heading and yields the identity.
        Assert.True(MathF.Abs(Vector3.Transform(Vector3.UnitX, rotation).Y) < 1e-4f);
        Assert.Equal(Quaternion.Identity, WalkMath.LookRotation(Vector3.Zero));
    }
}
