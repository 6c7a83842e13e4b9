using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Tests.Walk;

/// <summary>Where the walk puts its units' transforms, and their children, under holders that are not at the origin.</summary>
public sealed class UnitWalkPlacementTests : IDisposable
{
    private static readonly Vector3 ModelOffset = new(0f, 0.9f, 0.2f);
    private static readonly Vector3[] Square = [Vector3.Zero, new(4f, 0f, 0f), new(4f, 0f, 4f), new(0f, 0f, 4f), Vector3.Zero];

    private readonly WalkWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 7)]
    public void A_walker_under_a_turned_holder_stands_and_faces_where_one_at_the_top_of_the_scene_does(bool curves, int readEvery)
    {
        // Read now and then only, so that several frames of poses wait for the held walker between reads.
        var holder = TurnedHolder();
        var top = _world.Walker(speed: 1.5f, curves: curves);
        var held = _world.Walker(speed: 1.5f, curves: curves, parent: holder);
        var model = new SceneObject(held.Transform.SceneObject, "Model").Transform;
        model.LocalPosition = ModelOffset;
        held.Rotation = Quaternion.Identity;
        top.Walk.MoveWithPath(Square);
        held.Walk.MoveWithPath(Square);

        for (var frame = 1; frame <= 700; frame++)
        {
            _world.Frame();
            if (frame % readEvery != 0)
            {
                continue;
            }

            _world.Settle();
            WalkWorld.Near(top.Position, held.Position);
            WalkWorld.Near(top.Transform.Forward, held.Transform.Forward);
            WalkWorld.Near(held.Transform.TransformPoint(ModelOffset), model.Position);
        }

        Assert.Equal(1, held.Completions);
        WalkWorld.Near(Vector3.Zero, held.Position);
    }

    [Fact]
    public void A_held_walker_keeps_its_place_when_its_holder_moves_between_frames()
    {
        var holder = TurnedHolder();
        var held = _world.Walker(speed: 1f, parent: holder);
        held.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(30);
        _world.Settle();
        WalkWorld.Near(new Vector3(0.5f, 0f, 0f), held.Position);

        _world.Frames(30);
        _world.Settle();
        var published = new Vector3(1f, 0f, 0f);
        holder.Transform.Position += new Vector3(0f, 0f, 5f);

        // As if the walk had written the pose when it landed: the holder then carries it.
        WalkWorld.Near(published + new Vector3(0f, 0f, 5f), held.Position);
    }

    [Fact]
    public void A_walker_destroyed_mid_walk_keeps_its_place_while_the_others_walk_on()
    {
        var holder = TurnedHolder();
        var gone = _world.Walker(speed: 1f, parent: holder);
        var other = _world.Walker(speed: 1f, parent: holder);
        gone.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        other.Walk.MoveWithPath([Vector3.Zero, new Vector3(0f, 0f, 10f)]);
        _world.Frames(60);
        _world.Settle();
        _world.Destroy(gone.Transform.SceneObject);
        Assert.True(gone.Transform.SceneObject.IsDestroyed);
        var place = gone.Position;

        _world.Frames(60);
        _world.Settle();

        Assert.Null(gone.Transform.PoseSource);
        Assert.Equal(place, gone.Position);
        WalkWorld.Near(new Vector3(0f, 0f, 2f), other.Position, 0.05f);
        Assert.Empty(_world.Log.Errors);
    }

    [Fact]
    public void Finishing_the_walk_leaves_every_unit_where_it_was_last_placed_and_to_its_own_setters()
    {
        var holder = TurnedHolder();
        var held = _world.Walker(speed: 1f, parent: holder);
        held.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(61);

        _world.System.Finish();

        Assert.Null(held.Transform.PoseSource);
        WalkWorld.Near(new Vector3(1f, 0f, 0f), held.Position, 0.02f);
        held.Position = new Vector3(-3f, 0f, 0f);
        WalkWorld.Near(new Vector3(-3f, 0f, 0f), held.Position);
    }

    private SceneObject TurnedHolder()
    {
        var people = _world.Holder("People");
        people.Transform.Position = new Vector3(3f, 0f, -2f);
        people.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        return new SceneObject(people, "Client_Pool");
    }
}
