/*
 * Checks the Camera component as part of a scene: it takes its place from the transform, its
 * pixels from the screen or a target texture, and its rank among other cameras from the render
 * world. WorldCamera builds the shared setup, and most expected values follow from its position
 * and pitch. Selection and drawing order are asked of TestWorld.Render after the cameras' settings
 * change, so they show that such changes take effect without further calls.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Tests.Mathematics;
using Cafe.Engine.Tests.Physics;

namespace Cafe.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>A camera ten up and ten back, pitched 45° down at the origin, over an 800 × 600 screen.</summary>
    private static Camera WorldCamera(TestWorld world, string name = "camera")
    {
        // The screen belongs to the render world and not to the camera, so further cameras in the
        // same world set the same size again.
        world.Render.Screen = new Screen(800, 600, 96f);
        var camera = world.Object(name, new Vector3(0f, 10f, -10f)).AddComponent<Camera>();
        camera.Transform.Rotation = Euler.Degrees(45f, 0f, 0f);
        return camera;
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void The_camera_projects_from_its_transform_onto_the_screen_and_back(ProjectionKind projection)
    {
        var world = new TestWorld();
        var camera = WorldCamera(world);
        camera.Projection = projection;

        var screen = camera.WorldToScreenPoint(Vector3.Zero);

        // The origin lies straight ahead, so it lands in the middle of 800 × 600. The third part
        // is the depth along the view: 10 down and 10 forward give the root of 200, about 14.14,
        // in both projections.
        VectorAssert.Near(new Vector3(400f, 300f, MathF.Sqrt(200f)), screen, 1e-3f);
        VectorAssert.Near(new Vector3(2f, 0f, 3f), camera.ScreenToWorldPoint(camera.WorldToScreenPoint(new Vector3(2f, 0f, 3f))), 1e-3f);
        VectorAssert.Near(new Vector3(0.5f, 0.5f, MathF.Sqrt(200f)), camera.WorldToViewportPoint(Vector3.Zero), 1e-4f);
    }

    [Fact]
    public void The_viewport_rect_places_the_camera_in_part_of_the_screen()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world);
        // The rect is in fractions of the target: half of 800 gives x 400 and width 400, and half
        // of 600 gives height 300.
        camera.Rect = new ScreenRect(0.5f, 0f, 0.5f, 0.5f);

        Assert.Equal(new ScreenRect(400f, 0f, 400f, 300f), camera.PixelRect);
        // The middle of that part is 400 + 200 across and 0 + 150 up; the depth does not depend on
        // the rect.
        VectorAssert.Near(new Vector3(600f, 150f, MathF.Sqrt(200f)), camera.WorldToScreenPoint(Vector3.Zero), 1e-3f);
        Assert.Equal(400f / 300f, camera.Aspect, 5);
    }

    [Fact]
    public void A_target_texture_replaces_the_screen_size()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world);
        var snapshot = new RenderTexture("snapshot", 270, 480);

        camera.TargetTexture = snapshot;

        Assert.Equal(new ScreenRect(0f, 0f, 270f, 480f), camera.PixelRect);
        VectorAssert.Near(new Vector3(135f, 240f, MathF.Sqrt(200f)), camera.WorldToScreenPoint(Vector3.Zero), 1e-3f);
        // The camera reads the size from the texture when asked, so a later resize needs no new
        // assignment.
        snapshot.Width = 154;
        Assert.Equal(154, camera.TargetWidth);
        Assert.Throws<ArgumentOutOfRangeException>(() => snapshot.Height = 0);
    }

    [Fact]
    public void A_tap_ray_from_the_camera_finds_the_objects_under_it_nearest_first()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world);
        // The crate is created before the balloon, so creation order would give the wrong answer.
        // The balloon at (0, 5, -5) is halfway along the line from the camera to the origin and is
        // hit first, while the side box starts at x 3.5 and is missed.
        world.Box("crate", Vector3.Zero);
        world.Sphere("balloon", new Vector3(0f, 5f, -5f), 0.5f);
        world.Box("off to the side", new Vector3(4f, 0f, 0f));

        var ray = camera.ScreenPointToRay(new Vector2(400f, 300f));
        var hits = world.Physics.RaycastAll(ray);

        Assert.Equal(["balloon", "crate"], Array.ConvertAll(hits, hit => hit.SceneObject.Name));
        var viewportRay = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        VectorAssert.Near(ray.Direction, viewportRay.Direction);
    }

    [Fact]
    public void Frustum_planes_follow_the_camera_and_find_the_view_past_a_limit()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world);
        var planes = camera.CalculateFrustumPlanes();

        Assert.True(planes.Contains(Vector3.Zero));
        // One unit further back than the camera, and so behind it.
        Assert.False(planes.Contains(new Vector3(0f, 10f, -11f)));

        // A lower-left limit point far to the left is outside the view: not on the left plane's inner side.
        var farLeft = new Vector3(-100f, 0f, 0f);
        Assert.False(planes.Left.GetSide(farLeft));
        var nearCentre = new Vector3(-1f, 0f, 0f);
        Assert.True(planes.Left.GetSide(nearCentre));

        // Moved 100 to the left, the camera faces the far point just as it faced the origin
        // before.
        camera.Transform.Position = new Vector3(-100f, 10f, -10f);
        Assert.True(camera.CalculateFrustumPlanes().Contains(farLeft));
    }

    [Fact]
    public void The_main_camera_is_the_explicit_one_or_the_first_tagged_one()
    {
        var world = new TestWorld();
        var plain = WorldCamera(world, "plain");
        // A camera that is enabled but neither tagged nor chosen is not picked by default.
        Assert.Null(world.Render.MainCamera);

        var tagged = WorldCamera(world, "tagged");
        tagged.SceneObject.Tag = Camera.MainCameraTag;
        Assert.Same(tagged, world.Render.MainCamera);

        world.Render.ExplicitMainCamera = plain;
        Assert.Same(plain, world.Render.MainCamera);

        // The explicit choice stays set but counts only while that camera is enabled, so the
        // tagged one takes over.
        plain.Enabled = false;
        Assert.Same(tagged, world.Render.MainCamera);

        // Now the explicit camera is disabled and the tagged one inactive, so nothing is left to
        // pick.
        tagged.SceneObject.SetActive(false);
        Assert.Null(world.Render.MainCamera);
    }

    [Fact]
    public void Cameras_draw_in_ascending_depth_ties_in_the_order_they_were_enabled()
    {
        var world = new TestWorld();
        // The ui camera is created first and the background last, so depth has to override
        // creation order. The two between keep equal depths and show the tie rule.
        var ui = WorldCamera(world, "ui");
        ui.Depth = 10f;
        var first = WorldCamera(world, "first");
        var second = WorldCamera(world, "second");
        var background = WorldCamera(world, "background");
        background.Depth = -1f;

        Assert.Equal([background, first, second, ui], world.Render.CamerasInDrawOrder().ToArray());

        // Depth is changed after the cameras were enabled, so an order fixed at that moment would
        // be out of date.
        first.Depth = 20f;
        Assert.Equal([background, second, ui, first], world.Render.CamerasInDrawOrder().ToArray());
    }

    [Fact]
    public void The_culling_mask_chooses_the_layers_a_camera_draws()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world);
        camera.CullingMask = LayerMask.Of(0, 5);

        Assert.True(camera.Sees(5));
        Assert.False(camera.Sees(3));
        // Layers run from 0 to 31. C# shifts a 32-bit int by 32 as if by 0, so an unguarded test
        // would take layer 32 for layer 0, which this mask holds.
        Assert.False(camera.Sees(32));
    }

    [Fact]
    public void Lens_settings_that_cannot_project_are_refused_and_leave_the_camera_as_it_was()
    {
        var world = new TestWorld();
        var camera = WorldCamera(world);

        Assert.Throws<ArgumentOutOfRangeException>(() => camera.FieldOfView = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.OrthographicSize = -2f);
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.NearClipPlane = 2000f);
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.SetClipPlanes(5f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.Rect = new ScreenRect(0f, 0f, -1f, 1f));

        // Both planes are set in one call, so the pair is judged together. The checks below also
        // show that the refused field of view of 0 left the earlier 60 in place.
        camera.SetClipPlanes(1f, 50f);
        Assert.Equal(60f, camera.FieldOfView);
        Assert.Equal(1f, camera.NearClipPlane);
        Assert.Equal(50f, camera.FarClipPlane);
    }
}
