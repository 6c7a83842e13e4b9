/*
 * Runs a whole headless host for four simulated seconds while an object walks through a trigger
 * box at the origin. It shows that component updates, trigger events and renderer registration
 * work together without a window. The probe on the door records what it hears, and the test reads
 * that log afterwards.
 */
using System.Numerics;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Physics;

public class HeadlessTriggerTests
{
    /// <summary>Walks its object along +X at a steady speed in its update.</summary>
    private sealed class Walker : Component
    {
        public float Speed { get; set; } = 2f;

        protected override void Update(float deltaTime) =>
            Transform.Position += new Vector3(Speed * deltaTime, 0f, 0f);
    }

    [Fact]
    public void A_walker_crossing_a_door_sensor_in_the_host_opens_and_closes_it_once()
    {
        using var host = TestHost.Create(new RecordingLog());
        var scene = host.World.AddScene("Cafe");
        var door = scene.CreateObject("door");
        door.AddComponent<BoxCollider>().IsTrigger = true;
        var sensor = door.AddComponent<TriggerProbe>();
        var visitor = scene.CreateObject("visitor");
        visitor.Transform.Position = new Vector3(-4f, 0f, 0f);
        visitor.AddComponent<SphereCollider>();
        visitor.AddComponent<Walker>();
        visitor.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Capsule;

        host.RunFor(4.0);

        // Exactly one enter and one exit: staying inside over many steps must not repeat the
        // enter.
        Assert.Equal(["enter visitor", "exit visitor"], sensor.Heard);
        // From -4 at 2 units a second, four seconds lead to about +4; the bound leaves room for
        // step timing.
        Assert.True(visitor.Transform.Position.X > 3f);
        Assert.Equal(1, RenderWorld.For(host.World).Renderers.Length);
    }
}
