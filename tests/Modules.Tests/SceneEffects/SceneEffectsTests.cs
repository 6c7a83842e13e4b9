/*
 * Tests the door sensor, the day cycle, the mask planes and the rotator on objects of a TestWorld.
 * Trigger events and rotator steps are called by hand, while the day cycle and the mask planes run
 * through world steps. Those two write into ShaderGlobals, which a test hands over before adding
 * the component and reads back by name. xUnit makes a new instance for each test, so world and
 * globals start fresh.
 */
using Cafe.Engine.Rendering;
using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Physics;
using Cafe.Modules.SceneEffects;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.SceneEffects;

public sealed class SceneEffectsTests
{
    private readonly TestWorld _world = new();
    private readonly ShaderGlobals _globals = new();

    private static AnimatorDefinition DoorAnimator() => AnimatorDefinitionReader.Read(
        """{ "name": "door", "defaultState": "close", "states": [ { "name": "close", "length": 1 }, { "name": "open", "length": 1 } ] }""",
        "door");

    private (DoorSensor Sensor, Animator? Animator) Door(bool withAnimator = true)
    {
        var door = _world.Object("Door");
        // Kept inactive until the animator has its definition and the collider, view and sensor
        // are all in place.
        door.SetActive(false);
        Animator? animator = null;
        if (withAnimator)
        {
            animator = door.AddComponent<Animator>();
            animator.Definition = DoorAnimator();
        }

        door.AddComponent<BoxCollider>();
        door.AddComponent<DoorView>();
        var sensor = door.AddComponent<DoorSensor>();
        door.SetActive(true);
        return (sensor, animator);
    }

    private Collider Walker(string name) => _world.Object(name).AddComponent<SphereCollider>();

    [Fact]
    public void The_door_stays_open_until_the_last_one_inside_has_left()
    {
        var (sensor, animator) = Door();
        var first = Walker("First");
        var second = Walker("Second");

        sensor.OnTriggerEnter(first);
        sensor.OnTriggerEnter(second);
        // One of two has left, so the door stays open; the exit that empties the sensor closes it.
        sensor.OnTriggerExit(first);
        Assert.Equal("open", animator!.CurrentState!.Name);

        sensor.OnTriggerExit(second);
        Assert.Equal("close", animator.CurrentState!.Name);
    }

    [Fact]
    public void The_same_collider_entering_twice_counts_once()
    {
        var (sensor, animator) = Door();
        var walker = Walker("Walker");

        sensor.OnTriggerEnter(walker);
        sensor.OnTriggerEnter(walker);
        // After two enters and one exit a plain counter would stand at 1 and keep the door open.
        sensor.OnTriggerExit(walker);

        Assert.Equal(0, sensor.ActivatorCount);
        Assert.Equal("close", animator!.CurrentState!.Name);
    }

    [Fact]
    public void A_door_without_an_animator_never_fails()
    {
        var (sensor, _) = Door(withAnimator: false);

        sensor.OnTriggerEnter(Walker("Walker"));

        Assert.Equal(1, sensor.ActivatorCount);
    }

    [Fact]
    public void Dispose_forgets_who_is_inside_and_leaves_the_door_as_it_was()
    {
        var (sensor, animator) = Door();
        sensor.OnTriggerEnter(Walker("Walker"));

        sensor.Dispose();

        Assert.Equal(0, sensor.ActivatorCount);
        // An exit that empties the sensor closes the door, but Dispose empties it without touching
        // the animator.
        Assert.Equal("open", animator!.CurrentState!.Name);
    }

    [Fact]
    public void Twenty_five_seconds_of_a_ten_second_day_is_half_way()
    {
        var cycle = new SetDayCycleTime { ShaderGlobals = _globals };
        _world.Object("Sky").AddComponent(cycle);

        // 250 steps of 0.1 are 25 seconds, or 2.5 days of ten seconds, which gives 0.5. Summed
        // float steps drift a little, hence the three decimals.
        _world.Step(250, 0.1f);

        Assert.True(_globals.TryGetFloat(SetDayCycleTime.CyclePosition, out var position));
        Assert.Equal(0.5f, position, 3);
        Assert.Equal(0.5f, cycle.dayProgress, 3);
    }

    [Fact]
    public void A_cycle_driven_from_outside_sets_the_value_directly()
    {
        var cycle = new SetDayCycleTime { ShaderGlobals = _globals, isAnimated = false };
        _world.Object("Sky").AddComponent(cycle);

        cycle.OnDayProgressChanged(0.8f);
        // These steps would move an animated cycle on by a tenth of a day; with isAnimated false
        // the value must stay exactly 0.8.
        _world.Step(10, 0.1f);

        Assert.True(_globals.TryGetFloat(SetDayCycleTime.CyclePosition, out var position));
        Assert.Equal(0.8f, position);
    }

    [Fact]
    public void Mask_planes_hand_over_positions_and_turned_normals()
    {
        // Plane 1 has no rotation, so its normal stays straight up. Turning plane 2 by 90 degrees
        // about Z lays its normal along X; the absolute value lets either sign pass. Plane 4 is
        // left at its defaults and must be written too.
        var planes = new SetMaskPlanes
        {
            ShaderGlobals = _globals,
            plane1Position = new Vector3(1, 2, 3),
            plane2Rotation = new Vector3(0, 0, 90),
        };
        _world.Object("Mask").AddComponent(planes);
        _world.Step();

        Assert.True(_globals.TryGetVector("_Plane1Position", out var position));
        Assert.Equal(new Vector4(1, 2, 3, 0), position);
        Assert.True(_globals.TryGetVector("_Plane1Normal", out var up));
        Assert.Equal(new Vector4(0, 1, 0, 0), up);
        Assert.True(_globals.TryGetVector("_Plane2Normal", out var turned));
        Assert.Equal(0f, turned.Y, 4);
        Assert.Equal(1f, MathF.Abs(turned.X), 4);
        Assert.True(_globals.TryGetVector("_Plane4Position", out _));
    }

    [Fact]
    public void A_rotator_turns_by_its_speed_at_each_physics_step()
    {
        var spinner = _world.Object("Spinner").AddComponent<Rotate>();
        spinner.Axis = Vector3.UnitY;
        spinner.RotationSpeed = 90f;

        // At 90 degrees a second, two steps of half a second add 45 degrees each.
        spinner.Step(0.5f);
        spinner.Step(0.5f);

        Assert.Equal(90f, spinner.Transform.EulerAngles.Y, 2);
    }
}
