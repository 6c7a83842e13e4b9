/*
 * Checks the axis-aligned box and the oriented box built from a matrix against corners worked out
 * by hand. The cases cover building from two corners, growing, transforming, and a matrix that
 * flattens one axis.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Tests.Mathematics;

public class BoundsTests
{
    [Fact]
    public void Min_max_size_and_containment_follow_centre_and_extents()
    {
        var bounds = Bounds.FromMinMax(new Vector3(-1f, 0f, 2f), new Vector3(3f, 2f, 4f));

        VectorAssert.Near(new Vector3(1f, 1f, 3f), bounds.Center);
        VectorAssert.Near(new Vector3(4f, 2f, 2f), bounds.Size);
        // The maximum corner itself counts as inside, so containment includes the surface.
        Assert.True(bounds.Contains(new Vector3(3f, 2f, 4f)));
        Assert.False(bounds.Contains(new Vector3(3.01f, 1f, 3f)));
        // The point is clamped axis by axis: x 9 to 3, y 1 stays, z -5 to 2.
        VectorAssert.Near(new Vector3(3f, 1f, 2f), bounds.ClosestPoint(new Vector3(9f, 1f, -5f)));
    }

    [Fact]
    public void Encapsulating_grows_to_hold_points_and_boxes()
    {
        // The second constructor argument is half the size, so the first box spans -1 to 1 and the
        // added one reaches from -5 to -3 in y.
        var bounds = new Bounds(Vector3.Zero, Vector3.One)
            .Encapsulate(new Vector3(5f, 0f, 0f))
            .Encapsulate(new Bounds(new Vector3(0f, -4f, 0f), Vector3.One));

        VectorAssert.Near(new Vector3(-1f, -5f, -1f), bounds.Min);
        VectorAssert.Near(new Vector3(5f, 1f, 1f), bounds.Max);
    }

    [Fact]
    public void A_transformed_box_is_bounded_by_its_turned_and_scaled_corners()
    {
        var local = new Bounds(new Vector3(1f, 0f, 0f), new Vector3(1f, 0.5f, 0.25f));
        var matrix = Matrix4x4.CreateScale(2f, 1f, 1f)
            * Matrix4x4.CreateFromQuaternion(Euler.Degrees(0f, 90f, 0f))
            * Matrix4x4.CreateTranslation(0f, 3f, 0f);

        var world = local.Transform(matrix);

        // Scaled x becomes 2 long, then +X turns to -Z under a quarter turn about Y.
        VectorAssert.Near(new Vector3(0f, 3f, -2f), world.Center);
        // The quarter turn swaps x and z: the half depth 0.25 lies along x, and the half length 1
        // × 2 along z.
        VectorAssert.Near(new Vector3(0.25f, 0.5f, 2f), world.Extents);
    }

    [Fact]
    public void A_box_made_from_a_matrix_keeps_unit_axes_and_scaled_half_sizes()
    {
        // A z scale of 0 leaves no direction to read from the matrix for that axis, yet AxisZ must
        // still come out with length 1 and at right angles to AxisX.
        var matrix = Matrix4x4.CreateScale(2f, 3f, 0f) * Matrix4x4.CreateFromQuaternion(Euler.Degrees(0f, 30f, 0f));

        var box = OrientedBox.FromMatrix(matrix, Vector3.Zero, new Vector3(1f, 1f, 1f));

        VectorAssert.Near(new Vector3(1f, 1.5f, 0f), box.HalfExtents);
        Assert.Equal(1f, box.AxisZ.Length(), 4);
        Assert.Equal(0f, Vector3.Dot(box.AxisX, box.AxisZ), 4);
        Assert.True(box.Contains(new Vector3(0f, 1f, 0f)));
    }
}
