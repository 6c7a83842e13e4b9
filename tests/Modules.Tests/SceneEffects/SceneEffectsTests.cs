using Cafe.Engine.Physics;
using Cafe.Modules.SceneEffects;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.SceneEffects;

public sealed class SceneEffectsTests : IGlobalShaderValues
{
    private readonly TestScene scene = new();
    private float cycle = -1f;

    void IGlobalShaderValues.SetFloat(string name, float value)
    {
        if (name == TimeService.CYCLE_POSITION)
        {
            cycle = value;
        }
    }

    [Fact]
    public void The_door_stays_open_until_the_last_one_leaves_and_counts_a_collider_once()
    {
        var door = scene.Create("Door");
        var sensor = door.AddComponent<DoorSensor>();
        var ann = scene.Create("Ann").AddComponent<SphereCollider>();
        var bob = scene.Create("Bob").AddComponent<SphereCollider>();

        sensor.OnTriggerEnter(ann);
        sensor.OnTriggerEnter(ann);
        sensor.OnTriggerEnter(bob);
        Assert.Equal(2, sensor.ActivatorCount);

        sensor.OnTriggerExit(ann);
        Assert.Equal(1, sensor.ActivatorCount);
        sensor.OnTriggerExit(bob);
        Assert.Equal(0, sensor.ActivatorCount);
    }

    [Fact]
    public void The_day_cycle_is_the_fraction_of_the_current_day()
    {
        var cycleObject = scene.Create("Sky").AddComponent<SetDayCycleTime>();
        cycleObject.Shaders = this;

        cycleObject.Advance(25f);

        Assert.Equal(0.5f, cycle, 4);
        Assert.Equal(0.5f, cycleObject.dayProgress, 4);
    }
}
