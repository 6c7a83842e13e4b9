/*
 * Wraps one TestScene so that physics and rendering tests can place objects and advance time in a
 * few words. Box and Sphere both go through Object, which creates the scene object with its layer
 * and position, and then add and measure the collider. Physics and Render are looked up from the
 * same World, so queries made through them concern the objects placed here.
 */
using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Physics;

/// <summary>A scene world with one scene and helpers to place colliders and step the fixed step.</summary>
public sealed class TestWorld
{
    private readonly TestScene _scene = new();

    public RecordingLog Log => _scene.Log;

    public FrameLoop Loop => _scene.Loop;

    public SceneWorld World => _scene.World;

    public LoadedScene Scene => _scene.Scene;

    public PhysicsWorld Physics => PhysicsWorld.For(World);

    public RenderWorld Render => RenderWorld.For(World);

    public SceneObject Object(string name, Vector3 position, int layer = 0)
    {
        var sceneObject = Scene.CreateObject(name);
        sceneObject.Layer = layer;
        sceneObject.Transform.Position = position;
        return sceneObject;
    }

    public BoxCollider Box(string name, Vector3 position, Vector3? size = null, int layer = 0, bool trigger = false)
    {
        var collider = Object(name, position, layer).AddComponent<BoxCollider>();
        // Vector3.One is no compile-time constant and cannot be the parameter's default, so null
        // stands for it: a box at the origin then reaches from -0.5 to 0.5.
        collider.Size = size ?? Vector3.One;
        collider.IsTrigger = trigger;
        return collider;
    }

    public SphereCollider Sphere(string name, Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var collider = Object(name, position, layer).AddComponent<SphereCollider>();
        collider.Radius = radius;
        collider.IsTrigger = trigger;
        return collider;
    }

    /// <summary>Runs frames lasting one fixed step each, so that triggers are followed once per frame.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.RunFrame(FrameLoop.FixedDeltaTime);
        }
    }
}
