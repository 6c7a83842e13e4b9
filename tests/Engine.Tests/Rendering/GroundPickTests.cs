/*
 * Tests turning a point of the screen or viewport into the point where the camera's ray meets a
 * plane. WorldCamera builds a fresh world with a camera placed so that the hits can be worked out
 * by hand, and the tests vary its pitch, its projection and the height of the plane. They cover
 * hits, a round trip back to pixels, and rays that meet nothing.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Tests.Mathematics;
using Cafe.Engine.Tests.Physics;

namespace Cafe.Engine.Tests.Rendering;

public sealed class GroundPickTests
{
    private static readonly Plane Ground = new(Vector3.UnitY, 0f);

    /// <summary>Ten up and ten back, pitched down by <paramref name="pitch"/> degrees, over an 800 × 600 screen.</summary>
    private static Camera WorldCamera(float pitch = 45f, ProjectionKind projection = ProjectionKind.Perspective)
    {
        var world = new TestWorld();
        world.Render.Screen = new Screen(800, 600, 96f);
        var camera = world.Object("camera", new Vector3(0f, 10f, -10f)).AddComponent<Camera>();
        camera.Transform.Rotation = Euler.Degrees(pitch, 0f, 0f);
        camera.Projection = projection;
        return camera;
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void The_centre_of_the_screen_looks_at_the_ground_point_ahead(ProjectionKind projection)
    {
        var camera = WorldCamera(projection: projection);

        Assert.True(camera.TryScreenPointToGround(new Vector2(400f, 300f), Ground, out var point));
        // At 45° the ray falls one unit for each unit forward, so from (0, 10, -10) it reaches
        // height 0 at the origin.
        VectorAssert.Near(Vector3.Zero, point, 1e-3f);
        Assert.True(camera.TryViewportPointToGround(new Vector2(0.5f, 0.5f), Ground, out var viewport));
        VectorAssert.Near(point, viewport, 1e-3f);
    }

    [Fact]
    public void A_raised_plane_is_met_nearer_the_camera_and_the_point_projects_back_to_the_pixel()
    {
        var camera = WorldCamera();
        var raised = Plane.FromNormalAndPoint(Vector3.UnitY, new Vector3(0f, 2f, 0f));

        Assert.True(camera.TryScreenPointToGround(new Vector2(400f, 300f), raised, out var centre));
        // From height 10 down to 2 is a fall of 8, so the ray has moved from z = -10 to z = -2.
        VectorAssert.Near(new Vector3(0f, 2f, -2f), centre, 1e-3f);

        Assert.True(camera.TryScreenPointToGround(new Vector2(620f, 110f), Ground, out var corner));
        Assert.Equal(0f, corner.Y, 3);
        // An off-centre pixel shows up a flipped or swapped axis, which the centre cannot.
        var back = camera.WorldToScreenPoint(corner);
        VectorAssert.Near(new Vector2(620f, 110f), new Vector2(back.X, back.Y), 1e-2f);
    }

    /// <summary>
    /// Pitch 0 runs parallel to the ground and -30 looks upwards; both must fail and leave the out
    /// point at zero.
    /// </summary>
    [Theory]
    [InlineData(-30f)]
    [InlineData(0f)]
    public void A_ray_that_never_comes_down_to_the_ground_finds_no_point(float pitch)
    {
        var camera = WorldCamera(pitch);

        Assert.False(camera.TryScreenPointToGround(new Vector2(400f, 300f), Ground, out var point));
        Assert.Equal(Vector3.Zero, point);
    }
}
