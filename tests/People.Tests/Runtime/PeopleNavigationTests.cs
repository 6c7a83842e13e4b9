/*
 * Exercises a person's navigation: walks with and without a final turn, lone turns, stopping,
 * teleporting and failed requests. Orders go in through the navigation controller or the graph's
 * Walk state, and world frames then carry them out. Results are read from the view's transform,
 * the graph state and a listener that counts callbacks. Frames last a sixtieth of a second, so
 * frame counts stand for exact simulated times.
 */
using System.Numerics;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Walk;
using Cafe.Domains.People.Walk.Common;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class PeopleNavigationTests : IDisposable
{
    /// <summary>
    /// A quarter turn about Y takes forward from +Z to +X. It is the same rotation as the Facing
    /// variable in the test graph.
    /// </summary>
    private static readonly Quaternion FacingRight = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

    private readonly PeopleWorld _world = new();
    private readonly RecordingNavigationListener _listener = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_walk_with_a_final_rotation_ends_with_the_turn_and_only_then_completes()
    {
        // Stands halfway between the start and the graph's target at (6, 0, 0), so the straight
        // line is blocked and the path needs corners. The node count below relies on that.
        _world.Obstacles.Footprints.Add(new ObstacleFootprint(new Vector3(3f, 0f, 0f), new Vector2(0.5f, 3f), 0f));
        var person = _world.Person(position: new Vector3(0f, 0f, 0f));
        person.Navigation!.AddExternalEventsListener(_listener);

        person.SendEvent("GO");
        Assert.Equal("Walk", PeopleWorld.StateOf(person));
        Assert.True(person.BaseView!.IsMoving);

        _world.RunUntil("the person arrives", () => PeopleWorld.StateOf(person) == "Arrived", maxSeconds: 10);

        WalkWorld(person.BaseView.Position, new Vector3(6f, 0f, 0f));
        // RunUntil returns as soon as the state is Arrived, so a rotation that is already final
        // shows that the turn came before the completion event.
        Assert.True(WalkMath.Angle(person.BaseView.Rotation, FacingRight) < 0.5f);
        Assert.Equal(1, _listener.Arrivals);
        Assert.True(_listener.Nodes >= 3);
        Assert.False(person.BaseView.IsMoving);
    }

    [Fact]
    public void A_person_walking_past_the_world_origin_still_turns_to_face_its_way()
    {
        var person = _world.Person(position: new Vector3(-1f, 0f, 0f));
        // Faces the person along -X, directly away from its way, so that a missing turn cannot go
        // unnoticed.
        person.BaseView!.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);

        person.Navigation!.MoveThrough([new Vector3(-1f, 0f, 0f), new Vector3(3f, 0f, 0f)]);
        _world.Frames(60);

        var forward = Vector3.Transform(Vector3.UnitZ, person.BaseView.Rotation);
        // A dot product above 0.99 allows about eight degrees of error.
        Assert.True(Vector3.Dot(forward, Vector3.UnitX) > 0.99f, $"facing {forward}");
    }

    [Fact]
    public void A_straight_up_direction_does_not_turn_the_person()
    {
        var person = _world.Person();
        var before = person.BaseView!.Rotation;
        person.Navigation!.AddExternalEventsListener(_listener);

        // Raised by hand with a direction that has no horizontal part, and so gives no heading to
        // turn to. The listener must still hear of the node.
        person.Navigation.OnNavigationSegmentCompleted(Vector3.UnitY);
        _world.Frames(5);

        Assert.False(person.Navigation.IsTurning);
        Assert.Equal(before, person.BaseView.Rotation);
        Assert.Equal(1, _listener.Nodes);
    }

    [Fact]
    public void A_look_alone_turns_over_angle_over_rotation_speed_then_completes()
    {
        var person = _world.Person();
        person.Navigation!.AddExternalEventsListener(_listener);

        // 90 degrees at 180 degrees a second: half a second.
        person.Navigation.Look(FacingRight);
        // 24 frames are 0.4 seconds, short of the half second the turn needs. The next eight bring
        // it to about 0.53, just past the end.
        _world.Frames(24);
        Assert.Equal(0, _listener.Arrivals);
        _world.Frames(8);

        // A turn without a walk also reports its end through OnTargetPointReached.
        Assert.Equal(1, _listener.Arrivals);
        Assert.True(WalkMath.Angle(person.BaseView!.Rotation, FacingRight) < 0.01f);
    }

    [Fact]
    public void Stop_on_a_person_standing_still_leaves_its_turn_alone()
    {
        var person = _world.Person();
        person.Navigation!.Look(FacingRight);

        person.Navigation.Stop();

        // With no walk under way Stop has nothing to cancel, and it must not cut off a turn that
        // was ordered on its own.
        Assert.True(person.Navigation.IsTurning);
    }

    [Fact]
    public void Teleporting_stops_the_walk_and_places_the_person()
    {
        var person = _world.Person();
        person.Navigation!.MoveThrough([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(10);

        person.Navigation.Teleport(new Vector3(-4f, 0f, 2f), FacingRight);
        // These frames give a walk that was not stopped the time to move the person off the exact
        // position checked below.
        _world.Frames(10);

        Assert.Equal(new Vector3(-4f, 0f, 2f), person.BaseView!.Position);
        Assert.False(person.BaseView.IsMoving);
        Assert.Equal(0, _world.Walk.ActiveUnitCount);
    }

    [Fact]
    public void A_navigation_error_is_logged_and_forwarded_without_a_machine_event()
    {
        var person = _world.Person();
        person.Navigation!.AddExternalEventsListener(_listener);
        // Puts the graph in Walk, the state that NAVIGATION_COMPLETED would leave. An error
        // wrongly reported as a completion would therefore show as Arrived.
        person.SendEvent("GO");
        person.Fsm!.SetInt("PeopleId", person.Id);

        // A target that is not a number cannot be reached, which makes the request fail. The
        // frames after it let the answer come through.
        person.Navigation.MoveTo(new Vector3(float.NaN, 0f, 0f));
        _world.Frames(3);

        Assert.Single(_listener.Errors);
        Assert.True(_world.Log.Has(LogLevel.Error, "Failed to perform navigation operation for people with ID " + person.Id + "\nError:"));
        Assert.Equal("Walk", PeopleWorld.StateOf(person));
    }

    /// <summary>
    /// Compares two positions with a tolerance of a thousandth of a unit, as stepped movement
    /// seldom ends on exact floats.
    /// </summary>
    private static void WalkWorld(Vector3 actual, Vector3 expected) =>
        Assert.True(Vector3.Distance(actual, expected) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Counts each kind of callback, so a test can tell passing a node from arriving and notice a
    /// completion that is reported twice.
    /// </summary>
    private sealed class RecordingNavigationListener : IPeopleNavigationEventsListener
    {
        public int Arrivals { get; private set; }

        public int Nodes { get; private set; }

        public int Looks { get; private set; }

        public List<string> Errors { get; } = [];

        public void OnTargetPointReached(PeopleController person) => Arrivals++;

        public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode) => Nodes++;

        public void OnLookDirectionReached(PeopleController person) => Looks++;

        public void OnNavigationError(string errorMessage) => Errors.Add(errorMessage);
    }
}
