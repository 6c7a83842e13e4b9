/*
 * Checks how a physics step turns the overlap of a trigger with another collider into enter and
 * exit calls on the listeners of both objects. The tests place colliders through TestWorld, change
 * something, call Step and compare the text gathered by TriggerProbe. DoorScene supplies the
 * common pair of sensor and visitor, while tests of special pairs build their own world. Heard is
 * not cleared between steps, so an expected list is the whole history of a probe.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Physics;

namespace Cafe.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>A door sensor (a 2 × 2 × 2 trigger at the origin) and a visitor sphere waiting well outside it.</summary>
    private sealed class DoorScene
    {
        /// <summary>
        /// The sensor reaches from -1 to 1 on each axis and the visitor has radius 0.5, so along x
        /// they touch while the visitor's centre is within 1.5 of the origin. At its start at 5 the
        /// visitor begins at 4.5.
        /// </summary>
        public DoorScene()
        {
            Sensor = World.Box("sensor", Vector3.Zero, new Vector3(2f), trigger: true);
            Visitor = World.Sphere("visitor", new Vector3(5f, 0f, 0f), 0.5f);
            SensorProbe = Sensor.SceneObject.AddComponent<TriggerProbe>();
            VisitorProbe = Visitor.SceneObject.AddComponent<TriggerProbe>();
        }

        /// <summary>
        /// The initialiser runs before the constructor body, which already needs the world to place
        /// the colliders.
        /// </summary>
        public TestWorld World { get; } = new();

        public BoxCollider Sensor { get; }

        public SphereCollider Visitor { get; }

        public TriggerProbe SensorProbe { get; }

        public TriggerProbe VisitorProbe { get; }

        public void MoveVisitorTo(float x) => Visitor.Transform.Position = new Vector3(x, 0f, 0f);
    }

    [Fact]
    public void Walking_through_a_trigger_enters_once_and_leaves_once_on_both_sides()
    {
        var scene = new DoorScene();
        scene.World.Step();

        // At 1.4 the sphere reaches in to 0.9 and is inside; at -1.4 it still is, and at -3 it has
        // left. The stops between must add nothing.
        foreach (var x in new[] { 3f, 1.4f, 0.5f, 0f, -0.5f, -1.4f, -3f, -5f })
        {
            scene.MoveVisitorTo(x);
            // The second step at the same place would expose an enter or exit that is repeated
            // while nothing changes.
            scene.World.Step(2);
        }

        Assert.Equal(["enter visitor", "exit visitor"], scene.SensorProbe.Heard);
        Assert.Equal(["enter sensor", "exit sensor"], scene.VisitorProbe.Heard);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Layers_set_apart_never_report_each_other_and_can_be_let_together_again(bool ignored, bool heard)
    {
        var scene = new DoorScene();
        scene.Sensor.SceneObject.Layer = 10;
        scene.Visitor.SceneObject.Layer = 8;
        scene.World.Physics.IgnoreLayerCollision(8, 10, ignored);
        // Set as (8, 10) and read as (10, 8), so the pair must count the same in either order.
        Assert.Equal(ignored, scene.World.Physics.GetIgnoreLayerCollision(10, 8));
        scene.World.Step();

        scene.MoveVisitorTo(0f);
        scene.World.Step(2);

        // When the layers may meet, exactly one entry is demanded after two steps, so a repeated
        // enter fails too.
        Assert.Equal(heard, scene.SensorProbe.Heard.Count == 1);
        Assert.Equal(heard, scene.VisitorProbe.Heard.Count == 1);

        // A ray still finds the visitor: the matrix is the triggers' alone.
        Assert.True(scene.World.Physics.Raycast(new Cafe.Engine.Mathematics.Ray(new Vector3(0f, 5f, 0f), -Vector3.UnitY), out _));
    }

    [Fact]
    public void Changes_are_reported_on_the_step_that_sees_them()
    {
        var scene = new DoorScene();
        scene.World.Step();
        scene.MoveVisitorTo(0f);

        // Moving the transform alone reports nothing; the overlap is only noticed when a step
        // compares it with the one before.
        Assert.Empty(scene.SensorProbe.Heard);
        scene.World.Step();
        Assert.Equal(["enter visitor"], scene.SensorProbe.Heard);

        scene.MoveVisitorTo(4f);
        scene.World.Step();
        Assert.Equal(["enter visitor", "exit visitor"], scene.SensorProbe.Heard);
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy object")]
    public void A_visitor_that_vanishes_inside_counts_as_leaving(string how)
    {
        var scene = new DoorScene();
        scene.MoveVisitorTo(0f);
        scene.World.Step();

        switch (how)
        {
            case "disable collider":
                scene.Visitor.Enabled = false;
                break;
            case "deactivate object":
                scene.Visitor.SceneObject.SetActive(false);
                break;
            default:
                scene.Visitor.SceneObject.Destroy();
                break;
        }

        // The first step must report the exit although the collider is no longer there to be
        // tested, and the second must not report it again.
        scene.World.Step(2);

        Assert.Equal(["enter visitor", "exit visitor"], scene.SensorProbe.Heard);
    }

    [Fact]
    public void Two_solid_colliders_never_trigger()
    {
        var world = new TestWorld();
        var a = world.Box("a", Vector3.Zero);
        // Two unit boxes half a unit apart share the space from x 0 to 0.5, so silence here cannot
        // come from a lack of overlap.
        world.Box("b", new Vector3(0.5f, 0f, 0f));
        var probe = a.SceneObject.AddComponent<TriggerProbe>();

        world.Step(3);

        Assert.Empty(probe.Heard);
    }

    [Fact]
    public void Colliders_on_the_same_object_do_not_trigger_each_other()
    {
        var world = new TestWorld();
        var sensor = world.Box("sensor", Vector3.Zero, trigger: true);
        sensor.SceneObject.AddComponent<SphereCollider>();
        var probe = sensor.SceneObject.AddComponent<TriggerProbe>();

        world.Step(3);

        Assert.Empty(probe.Heard);
    }

    [Fact]
    public void Overlapping_triggers_report_each_other_once()
    {
        var world = new TestWorld();
        var a = world.Box("a", Vector3.Zero, trigger: true);
        // The sphere begins at x 0.3 and the box ends at 0.5, so they overlap by 0.2.
        var b = world.Sphere("b", new Vector3(0.8f, 0f, 0f), 0.5f, trigger: true);
        var probeA = a.SceneObject.AddComponent<TriggerProbe>();
        var probeB = b.SceneObject.AddComponent<TriggerProbe>();

        world.Step(3);

        // With two triggers the pair could be found from either side; one entry per probe shows
        // that it is counted once.
        Assert.Equal(["enter b"], probeA.Heard);
        Assert.Equal(["enter a"], probeB.Heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear()
    {
        var scene = new DoorScene();
        scene.SensorProbe.Throws = true;
        // This listener sits on the same object as the throwing one, so it shows that a failure
        // does not end the reporting for that object.
        var second = scene.Sensor.SceneObject.AddComponent<TriggerProbe>();
        scene.MoveVisitorTo(0f);

        scene.World.Step();

        Assert.Equal(["enter visitor"], second.Heard);
        Assert.Equal(["enter sensor"], scene.VisitorProbe.Heard);
        var entry = Assert.Single(scene.World.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("OnTriggerEnter", entry.Message, StringComparison.Ordinal);
        Assert.IsType<InvalidOperationException>(entry.Exception);
    }

    [Fact]
    public void A_disabled_listener_hears_nothing()
    {
        var scene = new DoorScene();
        scene.SensorProbe.Enabled = false;
        scene.MoveVisitorTo(0f);

        scene.World.Step();

        Assert.Empty(scene.SensorProbe.Heard);
        Assert.Equal(["enter sensor"], scene.VisitorProbe.Heard);
    }

    [Fact]
    public void A_steady_overlap_allocates_nothing_per_step()
    {
        var scene = new DoorScene();
        scene.MoveVisitorTo(0f);
        // The enter must be over before measuring starts, because the probe allocates its text and
        // may grow its list then.
        scene.World.Step(3);
        var physics = scene.World.Physics;

        Assert.Equal(0, Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                // Calling the physics directly keeps the rest of the frame loop out of the
                // measured bytes.
                physics.OnFrame(default);
            }
        }));
        Assert.Equal(["enter visitor"], scene.SensorProbe.Heard);
    }

    // Volumes are kept between steps while nothing moves; each of these changes must still be seen on the next step.
    [Theory]
    [InlineData("grow the sensor")]
    [InlineData("move the sensor's centre")]
    [InlineData("grow the visitor")]
    [InlineData("move the visitor's centre")]
    [InlineData("move the sensor's parent")]
    public void A_change_of_measures_or_placement_after_a_quiet_step_is_seen(string change)
    {
        var scene = new DoorScene();
        // Two steps without a change let the kept volumes settle, so the step after the change has
        // to notice that they are out of date.
        scene.World.Step(2);
        Assert.Empty(scene.SensorProbe.Heard);

        switch (change)
        {
            case "grow the sensor":
                // Half of 10 brings the sensor's side to x 5, past the visitor's edge at 4.5.
                scene.Sensor.Size = new Vector3(10f);
                break;
            case "move the sensor's centre":
                scene.Sensor.Center = new Vector3(5f, 0f, 0f);
                break;
            case "grow the visitor":
                // A radius of 4.5 around x 5 reaches to 0.5, inside the sensor's side at 1.
                scene.Visitor.Radius = 4.5f;
                break;
            case "move the visitor's centre":
                // The centre is an offset from the object at x 5, so the sphere ends up around the
                // origin.
                scene.Visitor.Center = new Vector3(-5f, 0f, 0f);
                break;
            case "move the sensor's parent":
                var holder = scene.World.Object("holder", Vector3.Zero);
                // The holder is at the origin, so keeping the local position leaves the sensor
                // where it was. The step that follows makes the new parent part of the quiet
                // state, and only then does the parent move.
                scene.Sensor.Transform.SetParent(holder.Transform, keepWorld: false);
                scene.World.Step();
                holder.Transform.Position = new Vector3(5f, 0f, 0f);
                break;
        }

        scene.World.Step();
        Assert.Equal(["enter visitor"], scene.SensorProbe.Heard);
    }
}
