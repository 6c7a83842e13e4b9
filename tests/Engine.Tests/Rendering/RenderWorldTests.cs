/*
 * Tests how renderers, lights and scene lighting enter and leave the render world of their scene
 * world, and what they report from there. Renderer adds a named mesh renderer to a TestWorld, and
 * Names turns the listed renderers into sorted object names. The tests change enabled flags,
 * active states, parents and scenes and then read the lists again. The last test walks the lists
 * and the cameras as a drawing loop would and measures what that allocates.
 */
using System.Numerics;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Mathematics;
using Cafe.Engine.Tests.Physics;

namespace Cafe.Engine.Tests.Rendering;

public class RenderWorldTests
{
    private static MeshRenderer Renderer(TestWorld world, string name, PrimitiveMesh mesh = PrimitiveMesh.Box)
    {
        // AddComponent already lists the renderer when its object is active; the mesh and material
        // are set afterwards.
        var renderer = world.Object(name, Vector3.Zero).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = new Material(name + " paint", Color.White);
        return renderer;
    }

    private static string[] Names(ReadOnlySpan<MeshRenderer> renderers)
    {
        var names = new string[renderers.Length];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = renderers[i].SceneObject.Name;
        }

        // Sorting lets the tests compare which renderers are listed without depending on their
        // slots.
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    [Fact]
    public void Each_scene_world_has_one_render_world_and_one_physics_world_of_its_own()
    {
        var world = new TestWorld();
        var other = new TestWorld();

        Assert.Same(RenderWorld.For(world.World), RenderWorld.For(world.World));
        Assert.Same(PhysicsWorld.For(world.World), PhysicsWorld.For(world.World));
        Assert.NotSame(RenderWorld.For(world.World), RenderWorld.For(other.World));
        Renderer(world, "only here");
        Assert.Equal(0, other.Render.Renderers.Length);
    }

    [Fact]
    public void Renderers_are_listed_while_enabled_on_active_objects()
    {
        var world = new TestWorld();
        var table = Renderer(world, "table");
        var chair = Renderer(world, "chair");
        var lamp = Renderer(world, "lamp");
        Assert.Equal(["chair", "lamp", "table"], Names(world.Render.Renderers));

        // Two ways out of the list, one through the component and one through its object; both
        // take effect without a step.
        table.Enabled = false;
        chair.SceneObject.SetActive(false);
        Assert.Equal(["lamp"], Names(world.Render.Renderers));

        table.Enabled = true;
        chair.SceneObject.SetActive(true);
        lamp.SceneObject.Destroy();
        // Destroy waits for the end of the frame, so a step is needed before lamp leaves the list.
        world.Step();
        Assert.Equal(["chair", "table"], Names(world.Render.Renderers));
    }

    [Fact]
    public void Deactivating_a_parent_takes_its_children_out_and_back()
    {
        var world = new TestWorld();
        var counter = Renderer(world, "counter");
        var till = Renderer(world, "till");
        till.Transform.SetParent(counter.Transform);

        counter.SceneObject.SetActive(false);
        // till was not switched off itself; it leaves the list because its parent is inactive.
        Assert.Empty(Names(world.Render.Renderers));

        counter.SceneObject.SetActive(true);
        Assert.Equal(["counter", "till"], Names(world.Render.Renderers));
    }

    [Fact]
    public void A_renderer_added_to_an_inactive_object_joins_when_it_becomes_active()
    {
        var world = new TestWorld();
        var hidden = world.Object("hidden", Vector3.Zero);
        hidden.SetActive(false);
        // Added while its object is inactive, the renderer is not enabled yet, so it is the later
        // SetActive that lists it.
        hidden.AddComponent<MeshRenderer>();

        Assert.Equal(0, world.Render.Renderers.Length);
        hidden.SetActive(true);
        Assert.Equal(1, world.Render.Renderers.Length);
    }

    [Fact]
    public void A_renderer_gives_its_world_matrix_and_world_bounds()
    {
        var world = new TestWorld();
        var pillar = Renderer(world, "pillar", PrimitiveMesh.Cylinder);
        pillar.Transform.Position = new Vector3(2f, 1f, 0f);
        pillar.Transform.Rotation = Euler.Degrees(0f, 0f, 90f);
        pillar.Transform.LocalScale = new Vector3(1f, 3f, 1f);

        var bounds = pillar.WorldBounds;

        // Three times two high along local Y, laid along X by the quarter turn about Z.
        VectorAssert.Near(new Vector3(2f, 1f, 0f), bounds.Center);
        // The scale turns the cylinder's half extents (0.5, 1, 0.5) into (0.5, 3, 0.5), and the
        // quarter turn swaps X and Y.
        VectorAssert.Near(new Vector3(3f, 0.5f, 0.5f), bounds.Extents);
        VectorAssert.Near(new Vector3(2f, 1f, 0f), pillar.LocalToWorldMatrix.Translation);
    }

    /// <summary>
    /// The numbers are half extents: a cylinder is 1 wide and 2 high, and a plane is flat, with no
    /// height along Y.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveMesh.Box, 0.5f, 0.5f, 0.5f)]
    [InlineData(PrimitiveMesh.Sphere, 0.5f, 0.5f, 0.5f)]
    [InlineData(PrimitiveMesh.Cylinder, 0.5f, 1f, 0.5f)]
    [InlineData(PrimitiveMesh.Capsule, 0.5f, 1f, 0.5f)]
    [InlineData(PrimitiveMesh.Plane, 0.5f, 0f, 0.5f)]
    public void Primitive_meshes_have_their_documented_sizes(PrimitiveMesh mesh, float x, float y, float z)
    {
        var bounds = PrimitiveMeshBounds.Of(mesh);

        VectorAssert.Near(Vector3.Zero, bounds.Center);
        VectorAssert.Near(new Vector3(x, y, z), bounds.Extents);
    }

    [Fact]
    public void Lights_are_listed_with_their_direction_and_position()
    {
        var world = new TestWorld();
        var sun = world.Object("sun", new Vector3(0f, 10f, 0f)).AddComponent<Light>();
        // A light shines along its forward axis, and 90° of pitch turns that from +Z to straight
        // down.
        sun.Transform.Rotation = Euler.Degrees(90f, 0f, 0f);
        var bulb = world.Object("bulb", new Vector3(1f, 2f, 3f)).AddComponent<Light>();
        bulb.Kind = LightKind.Point;
        bulb.Range = 4f;

        Assert.Equal(2, world.Render.Lights.Length);
        VectorAssert.Near(-Vector3.UnitY, sun.Direction);
        VectorAssert.Near(new Vector3(1f, 2f, 3f), bulb.Position);

        sun.Enabled = false;
        // With the sun out of the list, the bulb is found at index 0, so no gap is left behind.
        Assert.Same(bulb, world.Render.Lights[0]);
        // A negative intensity is refused, while for the range zero is already too small.
        Assert.Throws<ArgumentOutOfRangeException>(() => bulb.Intensity = -1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => bulb.Range = 0f);
    }

    [Fact]
    public void The_ambient_colour_is_that_of_the_scene_lighting_enabled_last()
    {
        var world = new TestWorld();
        Assert.Equal(RenderWorld.DefaultAmbient, world.Render.AmbientColor);

        var cafe = world.Object("cafe lighting", Vector3.Zero).AddComponent<SceneLighting>();
        cafe.AmbientColor = new Color(0.5f, 0.4f, 0.3f);
        var eventScene = world.World.AddScene("Event");
        var night = eventScene.CreateObject("night lighting").AddComponent<SceneLighting>();
        night.AmbientColor = new Color(0.1f, 0.1f, 0.3f);
        Assert.Equal(night.AmbientColor, world.Render.AmbientColor);

        // Removing the scene takes the night lighting out at once, and the ambient colour falls
        // back to the cafe's, which is still enabled, rather than to the default.
        world.World.RemoveScene(eventScene);
        Assert.Equal(cafe.AmbientColor, world.Render.AmbientColor);
    }

    [Fact]
    public void Walking_the_registries_allocates_nothing()
    {
        var world = new TestWorld();
        for (var i = 0; i < 20; i++)
        {
            Renderer(world, $"r{i}");
        }

        world.Object("camera", Vector3.Zero).AddComponent<Camera>();
        world.Object("sun", Vector3.Zero).AddComponent<Light>();
        var sum = 0f;
        // A first walk outside the measurement lets one-time work such as growing buffers happen,
        // so that the steady state is what gets measured.
        WalkOnce(world.Render, ref sum);

        Assert.Equal(0, Allocations.SteadyBytes(() => WalkOnce(world.Render, ref sum)));
        Assert.True(float.IsFinite(sum));
    }

    private static void WalkOnce(RenderWorld render, ref float sum)
    {
        foreach (var renderer in render.Renderers)
        {
            sum += renderer.LocalToWorldMatrix.M11 + renderer.WorldBounds.Extents.X;
        }

        foreach (var light in render.Lights)
        {
            sum += light.Direction.Z * light.Intensity;
        }

        foreach (var camera in render.CamerasInDrawOrder())
        {
            sum += camera.View.WorldToClipMatrix.M11;
        }

        sum += render.AmbientColor.R;
        // Reading the property is enough to include its cost; the camera itself is not needed.
        _ = render.MainCamera;
    }
}
