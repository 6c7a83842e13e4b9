/*
 * Tests which renderers VisibleRenderers.Collect picks for a camera, by layer mask and by whether
 * their bounds reach into the view. WorldCamera fixes the view, and BoxNear places boxes relative
 * to a point of the screen, so that one layout suits both projections. Visible returns the
 * collected names in the order Collect gave them, so the expected lists check order as well as
 * membership.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Tests.Mathematics;
using Cafe.Engine.Tests.Physics;

namespace Cafe.Engine.Tests.Rendering;

public class VisibleRenderersTests
{
    /// <summary>A camera ten up and ten back, pitched 45° down at the origin, over an 800 × 600 screen.</summary>
    private static Camera WorldCamera(TestWorld world, ProjectionKind projection)
    {
        world.Render.Screen = new Screen(800, 600, 96f);
        var camera = world.Object("camera", new Vector3(0f, 10f, -10f)).AddComponent<Camera>();
        camera.Transform.Rotation = Euler.Degrees(45f, 0f, 0f);
        camera.Projection = projection;
        camera.OrthographicSize = 5f;
        camera.SetClipPlanes(0.3f, 60f);
        return camera;
    }

    /// <summary>A unit box whose centre lies <paramref name="beyond"/> units past the point of the screen given in viewport coordinates, outwards.</summary>
    private static MeshRenderer BoxNear(TestWorld world, Camera camera, string name, Vector2 viewport, Vector2 outwards, float beyond, int layer = 0)
    {
        // The camera stands √200, about 14.14, from the origin, so viewport (0.5, 0.5) at this
        // depth is the origin.
        var depth = MathF.Sqrt(200f);
        var edge = camera.ViewportToWorldPoint(new Vector3(viewport, depth));
        // The direction is not normalised: (1, -1) with 0.4 beyond moves the box 0.4 right and 0.4
        // down, about 0.57 in all.
        var away = (camera.View.Right * outwards.X) + (camera.View.Up * outwards.Y);
        var renderer = world.Object(name, edge + (away * beyond), layer).AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Box;
        return renderer;
    }

    private static List<string> Visible(Camera camera, TestWorld world, LayerMask? layers = null)
    {
        // The null entry stands for leftovers of an earlier call; Collect must clear the list, or
        // the Select below would throw on it.
        var visible = new List<MeshRenderer> { null! };
        VisibleRenderers.Collect(camera.View, layers ?? camera.CullingMask, world.Render.Renderers, visible);
        return visible.Select(renderer => renderer.SceneObject.Name).ToList();
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void What_reaches_into_the_view_is_drawn_and_what_lies_wholly_outside_is_not(ProjectionKind projection)
    {
        var world = new TestWorld();
        var camera = WorldCamera(world, projection);
        BoxNear(world, camera, "centre", new Vector2(0.5f, 0.5f), Vector2.Zero, 0f);
        // Half a box is 0.5 and its corners reach further: 0.4 past an edge still shows a sliver.
        BoxNear(world, camera, "left sliver", new Vector2(0f, 0.5f), -Vector2.UnitX, 0.4f);
        BoxNear(world, camera, "top sliver", new Vector2(0.5f, 1f), Vector2.UnitY, 0.4f);
        BoxNear(world, camera, "corner sliver", new Vector2(1f, 0f), new Vector2(1f, -1f), 0.4f);
        BoxNear(world, camera, "far left", new Vector2(0f, 0.5f), -Vector2.UnitX, 3f);
        BoxNear(world, camera, "far right", new Vector2(1f, 0.5f), Vector2.UnitX, 3f);
        BoxNear(world, camera, "far below", new Vector2(0.5f, 0f), -Vector2.UnitY, 3f);
        // Seen from the camera this is 2 up and 4 back, which puts it about 4.2 units behind along
        // the view direction.
        world.Object("behind", new Vector3(0f, 12f, -14f)).AddComponent<MeshRenderer>();
        // Straight ahead on the view axis, but about 70.7 units away, well beyond the far plane at
        // 60.
        world.Object("past the far plane", new Vector3(0f, -40f, 40f)).AddComponent<MeshRenderer>();

        Assert.Equal(["centre", "left sliver", "top sliver", "corner sliver"], Visible(camera, world));
    }

    [Fact]
    public void A_long_thin_shape_crossing_the_view_is_drawn_though_its_centre_is_outside()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world, ProjectionKind.Perspective);
        var street = BoxNear(world, camera, "street", new Vector2(1f, 0.5f), Vector2.UnitX, 8f);
        // The centre is 8 units past the right edge, but a length of 30 reaches 15 to either side,
        // so about 7 units lie inside the view.
        street.Transform.LocalScale = new Vector3(30f, 0.1f, 1f);

        Assert.Equal(["street"], Visible(camera, world));
    }

    [Fact]
    public void Only_the_layers_the_camera_sees_are_drawn_in_registry_order()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world, ProjectionKind.Perspective);
        BoxNear(world, camera, "ui layer", new Vector2(0.5f, 0.5f), Vector2.Zero, 0f, layer: 5);
        BoxNear(world, camera, "first", new Vector2(0.4f, 0.5f), Vector2.Zero, 0f);
        BoxNear(world, camera, "second", new Vector2(0.6f, 0.5f), Vector2.Zero, 0f);

        Assert.Equal(["first", "second"], Visible(camera, world, LayerMask.Everything.Without(5)));
        // With no mask passed, the camera's own CullingMask applies, and here it includes layer 5.
        Assert.Equal(["ui layer", "first", "second"], Visible(camera, world));
    }
}
