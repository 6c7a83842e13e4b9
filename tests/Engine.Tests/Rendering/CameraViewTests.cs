/*
 * Checks the projection arithmetic of CameraView without a scene: points to pixels and back,
 * matrices, rays, frustum planes and refused lenses. LookingDownAtOrigin gives a tilted, moved
 * camera whose centre ray meets the origin, and AtOrigin an unturned one whose numbers can be
 * worked out by hand. Where possible two routes to the same answer are compared, such as matrix
 * against direct projection or viewport ray against screen ray. Screen points carry pixels in X
 * and Y, counted from the lower left, and the depth along the view in Z.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Tests.Mathematics;

namespace Cafe.Engine.Tests.Rendering;

public class CameraViewTests
{
    /// <summary>
    /// Twice as wide as high, so a mix-up of width and height in the aspect shows in the results.
    /// </summary>
    private static readonly ScreenRect Wide = new(0f, 0f, 800f, 400f);

    /// <summary>Ten up and ten back from the origin, pitched 45 degrees down at it.</summary>
    private static CameraView LookingDownAtOrigin(ProjectionKind projection) => new(
        new Vector3(0f, 10f, -10f), Euler.Degrees(45f, 0f, 0f), projection, 60f, 5f, 0.3f, 100f, new ScreenRect(0f, 0f, 800f, 600f));

    /// <summary>
    /// With a field of view of 90 degrees the view reaches as far up as it is deep, because the
    /// tangent of 45 degrees is 1. The orthographic half height is 5, and the planes are at 0.5 and
    /// 50.
    /// </summary>
    private static CameraView AtOrigin(ProjectionKind projection, ScreenRect pixels) =>
        new(Vector3.Zero, Quaternion.Identity, projection, 90f, 5f, 0.5f, 50f, pixels);

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void The_point_looked_at_lands_in_the_middle_of_the_screen_at_its_distance(ProjectionKind projection)
    {
        var screen = LookingDownAtOrigin(projection).WorldToScreenPoint(Vector3.Zero);

        VectorAssert.Near(new Vector3(400f, 300f, MathF.Sqrt(200f)), screen, 1e-3f);
    }

    /// <summary>
    /// On the wide screen a perspective view at depth 1 reaches 2 to the side, so x 1 is half of
    /// that: 400 + 0.5 × 400 = 600. The orthographic view is 20 units wide on 800 pixels, or 40 per
    /// unit, so x -5 gives 400 - 200 = 200 whatever the depth.
    /// </summary>
    [Theory]
    [InlineData(ProjectionKind.Perspective, 1f, 0f, 1f, 600f, 200f)]
    [InlineData(ProjectionKind.Perspective, 0f, 2f, 2f, 400f, 400f)]
    [InlineData(ProjectionKind.Perspective, -4f, -2f, 2f, 0f, 0f)]
    [InlineData(ProjectionKind.Orthographic, 10f, 5f, 3f, 800f, 400f)]
    [InlineData(ProjectionKind.Orthographic, -5f, 0f, 40f, 200f, 200f)]
    public void Known_points_project_to_known_pixels(ProjectionKind projection, float x, float y, float z, float px, float py)
    {
        var view = AtOrigin(projection, Wide);

        VectorAssert.Near(new Vector3(px, py, z), view.WorldToScreenPoint(new Vector3(x, y, z)), 1e-3f);
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void World_to_screen_and_back_returns_the_point(ProjectionKind projection)
    {
        var view = LookingDownAtOrigin(projection);
        // The points lie at different depths and off the axis, the last only about 1.4 in front of
        // the eye, so that an error in undoing the perspective division would show.
        Vector3[] points = [new(0f, 0f, 0f), new(3f, 1f, 2f), new(-6f, -2f, 8f), new(0.5f, 9f, -9f)];

        foreach (var point in points)
        {
            var screen = view.WorldToScreenPoint(point);
            VectorAssert.Near(point, view.ScreenToWorldPoint(screen), 1e-3f);
        }
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void The_matrices_project_as_the_camera_does(ProjectionKind projection)
    {
        var view = LookingDownAtOrigin(projection);
        var point = new Vector3(2f, 1f, 3f);

        var clip = Vector4.Transform(new Vector4(point, 1f), view.WorldToClipMatrix);
        // Dividing by W applies the perspective; without it the clip position would not match the
        // viewport point.
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        var viewport = view.WorldToViewportPoint(point);

        // Normalised coordinates run from -1 to 1 and viewport ones from 0 to 1, hence half of the
        // value plus a half.
        VectorAssert.Near((ndc * 0.5f) + new Vector2(0.5f), new Vector2(viewport.X, viewport.Y));
        VectorAssert.Near(view.WorldToCameraPoint(point), Vector3.Transform(point, view.ViewMatrix));
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void Clip_depth_runs_from_0_at_the_near_plane_to_1_at_the_far_plane(ProjectionKind projection)
    {
        var view = AtOrigin(projection, Wide);

        // Points on the axis at exactly the near distance 0.5 and the far distance 50 of AtOrigin.
        var near = Vector4.Transform(new Vector4(0f, 0f, 0.5f, 1f), view.WorldToClipMatrix);
        var far = Vector4.Transform(new Vector4(0f, 0f, 50f, 1f), view.WorldToClipMatrix);

        Assert.Equal(0f, near.Z / near.W, 4);
        Assert.Equal(1f, far.Z / far.W, 4);
    }

    [Fact]
    public void A_viewport_rect_moves_and_shrinks_the_picture()
    {
        // The right half of an 800 x 600 screen, lower half of it: pixels (400, 0) to (800, 300).
        var view = new CameraView(
            new Vector3(0f, 10f, -10f), Euler.Degrees(45f, 0f, 0f), ProjectionKind.Perspective, 60f, 5f, 0.3f, 100f,
            new ScreenRect(400f, 0f, 400f, 300f));

        var screen = view.WorldToScreenPoint(Vector3.Zero);

        // The middle of the rect is at 400 + 200 and 0 + 150, and the way back has to take off the
        // same offset.
        VectorAssert.Near(new Vector3(600f, 150f, MathF.Sqrt(200f)), screen, 1e-3f);
        VectorAssert.Near(Vector3.Zero, view.ScreenToWorldPoint(screen), 1e-3f);
        Assert.Equal(400f / 300f, view.Aspect, 5);
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void The_ray_through_the_screen_centre_runs_along_the_camera_forward_from_the_near_plane(ProjectionKind projection)
    {
        var view = LookingDownAtOrigin(projection);

        var ray = view.ScreenPointToRay(new Vector2(400f, 300f));

        // Pitching forward, which is +Z, 45 degrees down gives equal parts of -Y and +Z.
        var forward = Vector3.Normalize(new Vector3(0f, -1f, 1f));
        VectorAssert.Near(forward, ray.Direction);
        // The ray starts 0.3, the near distance, ahead of the eye. It therefore meets the ground
        // after about 14.14 - 0.3 = 13.84.
        VectorAssert.Near(new Vector3(0f, 10f, -10f) + (forward * 0.3f), ray.Origin);
        Assert.True(Plane.FromNormalAndPoint(Vector3.UnitY, Vector3.Zero).Raycast(ray, out var enter));
        VectorAssert.Near(Vector3.Zero, ray.GetPoint(enter), 1e-3f);
    }

    [Theory]
    [InlineData(0f, 0f, -1f, -1f)]
    [InlineData(400f, 0f, 1f, -1f)]
    [InlineData(0f, 400f, -1f, 1f)]
    [InlineData(400f, 400f, 1f, 1f)]
    public void Corner_rays_of_a_square_90_degree_camera_leave_at_45_degrees(float x, float y, float sx, float sy)
    {
        var view = AtOrigin(ProjectionKind.Perspective, new ScreenRect(0f, 0f, 400f, 400f));

        var ray = view.ScreenPointToRay(new Vector2(x, y));

        // At 90 degrees and aspect 1 a corner is as far sideways and up as it is deep, so at the
        // near depth 0.5 the origin is half a unit off on both axes. Going 7 × √3 along the unit
        // direction adds 7 to the depth, which gives the 7.5 expected at the same pixel.
        VectorAssert.Near(Vector3.Normalize(new Vector3(sx, sy, 1f)), ray.Direction);
        VectorAssert.Near(new Vector3(sx * 0.5f, sy * 0.5f, 0.5f), ray.Origin);
        // The ray starts on the near plane, half a unit in front of the eye.
        VectorAssert.Near(new Vector3(x, y, 7.5f), view.WorldToScreenPoint(ray.GetPoint(7f * MathF.Sqrt(3f))), 1e-2f);
    }

    [Theory]
    [InlineData(0f, 0f, -10f, -5f)]
    [InlineData(800f, 400f, 10f, 5f)]
    public void Corner_rays_of_an_orthographic_camera_run_parallel_from_the_view_edge(float x, float y, float ox, float oy)
    {
        // Half the height is 5 and the aspect 2, so the edges are at 10 and 5. In an orthographic
        // view the pixel moves the origin and leaves the direction alone.
        var ray = AtOrigin(ProjectionKind.Orthographic, Wide).ScreenPointToRay(new Vector2(x, y));

        VectorAssert.Near(Vector3.UnitZ, ray.Direction);
        VectorAssert.Near(new Vector3(ox, oy, 0.5f), ray.Origin);
    }

    [Fact]
    public void Viewport_rays_agree_with_screen_rays()
    {
        var view = LookingDownAtOrigin(ProjectionKind.Perspective);

        var byViewport = view.ViewportPointToRay(new Vector2(0.25f, 0.75f));
        // The same place in pixels: 0.25 × 800 = 200 and 0.75 × 600 = 450.
        var byScreen = view.ScreenPointToRay(new Vector2(200f, 450f));

        VectorAssert.Near(byScreen.Origin, byViewport.Origin);
        VectorAssert.Near(byScreen.Direction, byViewport.Direction);
    }

    [Theory]
    [InlineData(ProjectionKind.Perspective)]
    [InlineData(ProjectionKind.Orthographic)]
    public void The_frustum_holds_what_the_camera_sees_and_nothing_behind_it(ProjectionKind projection)
    {
        var view = LookingDownAtOrigin(projection);
        var planes = view.FrustumPlanes;

        Assert.True(planes.Contains(Vector3.Zero));
        // Just inside the upper left corner, one hundredth of the view from both edges.
        Assert.True(planes.Contains(view.ViewportToWorldPoint(new Vector3(0.01f, 0.99f, 20f))));
        Assert.False(planes.Contains(new Vector3(0f, 10f, -10f) - view.Forward));
        // The next three points each miss by a little: depth 0.2 is before the near plane at 0.3,
        // depth 101 is past the far plane at 100, and -0.01 is just left of the view.
        Assert.False(planes.Contains(view.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0.2f))));
        Assert.False(planes.Contains(view.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 101f))));
        Assert.False(planes.Contains(view.ViewportToWorldPoint(new Vector3(-0.01f, 0.5f, 20f))));
    }

    [Fact]
    public void Frustum_planes_come_left_right_bottom_top_near_far_facing_inwards()
    {
        var planes = AtOrigin(ProjectionKind.Perspective, new ScreenRect(0f, 0f, 400f, 400f)).FrustumPlanes;
        Span<Plane> copied = stackalloc Plane[FrustumPlanes.Count];
        planes.CopyTo(copied);

        // The side planes of a 90 degree view stand at 45 degrees to the axis, so their inward
        // normals have two equal parts of 1 / √2.
        var inward = 1f / MathF.Sqrt(2f);
        VectorAssert.Near(new Vector3(inward, 0f, inward), copied[0].Normal);
        VectorAssert.Near(new Vector3(-inward, 0f, inward), copied[1].Normal);
        VectorAssert.Near(new Vector3(0f, inward, inward), copied[2].Normal);
        VectorAssert.Near(new Vector3(0f, -inward, inward), copied[3].Normal);
        VectorAssert.Near(Vector3.UnitZ, copied[4].Normal);
        VectorAssert.Near(-Vector3.UnitZ, copied[5].Normal);
        // A point on a plane satisfies normal · point + D = 0. At depth 0.5 with normal +Z this
        // makes D -0.5, and at depth 50 with normal -Z it makes D 50.
        Assert.Equal(-0.5f, copied[4].D, 4);
        Assert.Equal(50f, copied[5].D, 2);
        // Five places cannot hold the six planes, and the copy is refused.
        Assert.Throws<ArgumentException>(() => planes.CopyTo(new Plane[5]));
    }

    [Fact]
    public void The_frustum_culls_boxes_wholly_outside_it()
    {
        var planes = AtOrigin(ProjectionKind.Perspective, new ScreenRect(0f, 0f, 400f, 400f)).FrustumPlanes;

        Assert.True(planes.Intersects(new Bounds(new Vector3(0f, 0f, 10f), Vector3.One)));
        // At depth 10 the view ends 10 to the side. A box centred at 11 has its centre outside but
        // still reaches in and must be kept, while the one at 13 is wholly out.
        Assert.True(planes.Intersects(new Bounds(new Vector3(11f, 0f, 10f), new Vector3(1.5f))));
        Assert.False(planes.Intersects(new Bounds(new Vector3(13f, 0f, 10f), Vector3.One)));
        Assert.False(planes.Intersects(new Bounds(new Vector3(0f, 0f, -3f), Vector3.One)));
    }

    /// <summary>
    /// A field of view of 0 has no width and 180 has no finite tangent. Equal planes leave no depth
    /// to divide by, and NaN makes ordered comparisons false, so a plain test for a size of zero or
    /// less would let it pass.
    /// </summary>
    [Theory]
    [InlineData(ProjectionKind.Perspective, 0f, 5f, 0.3f, 100f)]
    [InlineData(ProjectionKind.Perspective, 180f, 5f, 0.3f, 100f)]
    [InlineData(ProjectionKind.Perspective, 60f, 5f, 0f, 100f)]
    [InlineData(ProjectionKind.Perspective, 60f, 5f, 10f, 10f)]
    [InlineData(ProjectionKind.Orthographic, 60f, 0f, 0.3f, 100f)]
    [InlineData(ProjectionKind.Orthographic, 60f, float.NaN, 0.3f, 100f)]
    public void A_lens_that_cannot_project_is_refused(ProjectionKind projection, float fov, float size, float near, float far) =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            new CameraView(Vector3.Zero, Quaternion.Identity, projection, fov, size, near, far, Wide));

    [Fact]
    public void An_empty_screen_projects_without_not_a_number()
    {
        var view = AtOrigin(ProjectionKind.Perspective, new ScreenRect(0f, 0f, 0f, 0f));

        // Zero width over zero height would be NaN and spread into the rays and the matrix, so the
        // aspect falls back to 1.
        Assert.Equal(1f, view.Aspect);
        Assert.True(float.IsFinite(view.ScreenPointToRay(Vector2.Zero).Direction.X));
        Assert.True(float.IsFinite(view.ProjectionMatrix.M11));
    }
}
