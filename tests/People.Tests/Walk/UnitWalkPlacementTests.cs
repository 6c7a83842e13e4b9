using System.Numerics;
using Cafe.Domains.People.Walk;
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_sent_off_again_stands_at_the_new_start_exactly_as_if_its_transform_had_been_set_there(bool curves)
    {
        // A jump away from where it arrived, sent from its listener in the event pass: the walker takes the start
        // through its pose, and must read as a twin set through its transform does, to the bit, model and all.
        var holder = TurnedHolder();
        var held = _world.Walker(speed: 2f, curves: curves, parent: holder);
        var model = new SceneObject(held.Transform.SceneObject, "Model").Transform;
        model.LocalPosition = ModelOffset;
        var twin = new SceneObject(holder, "Twin").Transform;
        var twinModel = new SceneObject(twin.SceneObject, "Model").Transform;
        twinModel.LocalPosition = ModelOffset;
        var start = new Vector3(-2.3f, 0f, 3.7f);
        Vector3[] next = [start, start + new Vector3(0f, 0f, 6f), start + new Vector3(5f, 0f, 6f)];
        held.OnCompleted = () =>
        {
            held.OnCompleted = null;

            // Read where it arrived first, as a listener would: the transform is up to date when it is sent off.
            WalkWorld.Near(Vector3.Zero, held.Position);
            held.Walk.MoveWithPath(next);
        };
        held.Walk.MoveWithPath(Square);

        var frames = 0;
        for (; held.Completions == 0 && frames < 1000; frames++)
        {
            _world.System.EndJob();
            _world.System.ProcessEvents();
            if (held.Completions == 0)
            {
                _world.System.StartJob(WalkWorld.Step);
            }
        }

        Assert.Equal(1, held.Completions);
        twin.Position = start;
        twin.Rotation = held.Rotation;
        Assert.Equal(twin.LocalPosition, held.Transform.LocalPosition);
        Assert.Equal(twin.Position, held.Position);
        Assert.Equal(twinModel.Position, model.Position);

        // And it walks on from there, its holder moved meanwhile, as the twin would.
        holder.Transform.Position += new Vector3(1f, 0f, 0f);
        _world.System.StartJob(WalkWorld.Step);
        _world.Frames(90);
        _world.Settle();
        WalkWorld.Near(start + new Vector3(0f, 0f, 3f), held.Position, 0.1f);
    }

    [Fact]
    public void A_walker_sent_off_while_the_job_runs_or_from_a_transform_registered_twice_or_let_go_is_set_through_its_transform()
    {
        var holder = TurnedHolder();
        var held = _world.Walker(speed: 1f, parent: holder);
        held.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(30);

        // The job is scheduled: a new walk puts the walker at its start at once, and the job's older frame does not undo it.
        var start = new Vector3(5f, 0f, 5f);
        held.Walk.ForceStopWalk();
        held.Walk.MoveWithPath([start, start + new Vector3(0f, 0f, 10f)]);
        WalkWorld.Near(start, held.Position);
        _world.Settle();
        WalkWorld.Near(start, held.Position);

        // A second controller on the same transform takes its poses: the first one's slot no longer places it.
        var second = new UnitWalkController(null, held, held, false, _world.Log);
        second.Initialize(_world.System);
        _world.Frames(2);
        var again = new Vector3(-4f, 0f, 1f);
        _world.System.EndJob();
        held.Walk.ForceStopWalk();
        held.Walk.MoveWithPath([again, again + new Vector3(1f, 0f, 0f)]);
        WalkWorld.Near(again, held.Position);
        second.Dispose();

        // A transform let go of the walk's poses is placed through its setter from then on.
        var other = _world.Walker(speed: 1f, parent: holder);
        other.Walk.MoveWithPath([Vector3.Zero, new Vector3(0f, 0f, 10f)]);
        _world.Frames(30);
        other.Transform.UnbindPose();
        _world.System.EndJob();
        var away = new Vector3(2f, 0f, -6f);
        other.Walk.ForceStopWalk();
        other.Walk.MoveWithPath([away, away + new Vector3(1f, 0f, 0f)]);
        WalkWorld.Near(away, other.Position);
    }

    private SceneObject TurnedHolder()
    {
        var people = _world.Holder("People");
        people.Transform.Position = new Vector3(3f, 0f, -2f);
        people.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        return new SceneObject(people, "Client_Pool");
    }
}
