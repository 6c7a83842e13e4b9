/*
 * Runs the tween manager's transform shortcuts against scene objects made in a TestWorld. Each
 * test starts its tweens through the fixture, steps them with Tick at 0.25 s a tick, then reads
 * the transform back. xUnit makes a new instance of the class for each test, so no tween or object
 * carries over from one to another.
 */
using System.Numerics;
using Cafe.Engine.Tests.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Engine.Tests.Tweens;

public class TransformTweensTests
{
    private readonly TweenFixture _f = new();
    private readonly TestWorld _world = new();

    [Fact]
    public void Moves_work_in_world_space_or_relative_to_the_parent()
    {
        var parent = _world.Create("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var mover = _world.Create("mover");
        mover.Transform.SetParent(parent.Transform, keepWorld: false);
        var local = _world.Create("local");
        local.Transform.SetParent(parent.Transform, keepWorld: false);

        // Both children keep a zero local offset, so they start at the parent's (10, 0, 0). Half
        // of the way to world (12, 4, 0) is (11, 2, 0).
        _f.Tweens.Move(mover.Transform, new Vector3(12f, 4f, 0f), 1f).SetEase(Ease.Linear);
        // This end is in the parent's space: halfway is local z = 1, which the parent's offset
        // turns into world (10, 0, 1).
        _f.Tweens.LocalMove(local.Transform, new Vector3(0f, 0f, 2f), 1f).SetEase(Ease.Linear);
        _f.Tick(2);

        AssertClose(new Vector3(11f, 2f, 0f), mover.Transform.Position);
        AssertClose(new Vector3(10f, 0f, 1f), local.Transform.Position);
    }

    [Fact]
    public void Scales_and_rotations_reach_their_ends()
    {
        var target = _world.Create("target");
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        _f.Tweens.Scale(target.Transform, 2f, 0.5f);
        _f.Tweens.Rotate(target.Transform, turn, 0.5f);

        _f.Tick(2);

        Assert.Equal(new Vector3(2f), target.Transform.LocalScale);
        // A quaternion and its negation are the same rotation, so the sign of the dot product is
        // dropped before comparing.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, target.Transform.Rotation)) > 0.99999f);
    }

    [Fact]
    public void A_local_rotation_turns_relative_to_the_parent()
    {
        var parent = _world.Create("parent");
        parent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var child = _world.Create("child");
        child.Transform.SetParent(parent.Transform, keepWorld: false);

        _f.Tweens.LocalRotate(child.Transform, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), 0.25f);
        _f.Tick();

        // The parent's 90 degrees and the child's local 90 degrees about the same axis add up to
        // 180 in world space.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, child.Transform.Rotation)) > 0.99999f);
    }

    [Fact]
    public void Killing_by_the_transform_stops_everything_that_moves_it()
    {
        var target = _world.Create("target");
        var move = _f.Tweens.Move(target.Transform, Vector3.One, 1f);
        var scale = _f.Tweens.Scale(target.Transform, 3f, 1f);
        _f.Tick();

        // No SetTarget call is made here: the shortcuts register the transform as the target
        // themselves, which is what lets one Kill find both tweens.
        Assert.Equal(2, _f.Tweens.Kill(target.Transform));

        Assert.False(move.IsActive);
        Assert.False(scale.IsActive);
        Assert.Same(target.Transform, move.Target);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
